# Shared by every script. Sourcing it changes to the repository's root.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."

# Where the program is built: RIVELLE_APP may name another folder, such as a copy of the program to build again.
app=${RIVELLE_APP:-artifacts/app}
downloads=artifacts/downloads
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Progress goes to standard error: standard output belongs to the program that a script goes on to run.
say() { echo "rivelle: $*" >&2; }
fail() { say "$@"; exit 1; }

# lock_app
# Waits until no other build or test run works on the program's folder, and then keeps it until this script ends,
# telling in a line that it waits. The scripts that this one starts keep it too (RIVELLE_LOCK tells them); a command
# that runs with descriptor 9 closed does not, so that no server that a compiler leaves behind holds it.
lock_app() {
    mkdir -p "$app"
    local lock
    lock=$(realpath "$app")/.lock
    [[ ${RIVELLE_LOCK-} == "$lock" ]] && return
    # Only a file of the build's own holds the lock: opening a pipe or a device that stands in its place would wait
    # for ever, or write to it.
    if [[ -L $lock || ( -e $lock && ! -f $lock ) ]]; then
        say "$lock is no file of the build's, so it is made anew"
        rm -rf -- "$lock"
    fi
    exec 9>> "$lock"
    flock --nonblock 9 || {
        say "another build or test run is at work on $app; waiting for it to end"
        flock 9
    }
    export RIVELLE_LOCK=$lock
}

# step NAME INPUT... -- COMMAND...
# Runs the command unless it has succeeded since the inputs (files or folders) last changed, and then sets step_ran.
# Its output is shown only when it fails. A change is told by the inputs' sizes and times as a whole, not by which
# is newer, so that it counts after the clock has stepped back as well.
step() {
    local name=$1 inputs=()
    shift
    while [[ $1 != -- ]]; do inputs+=("$1"); shift; done
    shift

    local stamp=$app/.steps/${name// /-} inputs_now
    inputs_now=$(find "${inputs[@]}" -printf '%p\t%s\t%T@\n' | LC_ALL=C sort | sha256sum)
    step_ran=false
    [[ -e $stamp && $(< "$stamp") == "$inputs_now" ]] && return

    say "building $name"
    mkdir -p "$app/.steps"
    rm -f "$stamp"
    # Not part of a condition, where the shell would carry on after a failing command inside a function.
    set +e
    (set -e; "$@") > "$stamp.log" 2>&1 < /dev/null 9>&-
    local status=$?
    set -e
    ((status == 0)) || { cat "$stamp.log" >&2; fail "could not build $name"; }
    # The inputs as they were when it started: one that changed meanwhile is built again next time.
    echo "$inputs_now" > "$stamp"
    step_ran=true
}

# has_checksum FILE SHA256
has_checksum() { [[ -f $1 && $(sha256sum < "$1") == "$2 "* ]]; }

as_root() { if ((EUID == 0)); then "$@"; else sudo "$@"; fi; }

# require PACKAGE:PROBE...
# Installs each Debian package that this machine lacks. A package is there when dpkg has it installed, or when its
# probe is found: a command, a shared library that the loader knows, or a file (a pattern may stand in a folder name).
require() {
    local libraries installed missing=() entry package probe
    libraries=$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2> /dev/null || true)
    installed=$'\n'$(dpkg-query --show --showformat='${Package} ${db:Status-Abbrev}\n' "${@%%:*}" 2> /dev/null || true)
    for entry; do
        package=${entry%%:*} probe=${entry#*:}
        [[ $installed == *$'\n'"$package ii"* ]] || command -v "$probe" > /dev/null ||
            [[ $libraries == *"$probe "* ]] || { [[ $probe == /* ]] && compgen -G "$probe" > /dev/null; } ||
            missing+=("$package")
    done
    ((${#missing[@]} == 0)) && return

    command -v apt-get > /dev/null || fail "please install your system's equivalent of: ${missing[*]}"
    ((EUID == 0)) || command -v sudo > /dev/null ||
        fail "the missing system packages (${missing[*]}) need root or sudo to install; run this again as root"
    say "installing the missing system packages: ${missing[*]}"
    as_root apt-get update -qq >&2 < /dev/null
    # dpkg tells of every file that it unpacks; its complaints still reach standard error.
    as_root env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" > /dev/null < /dev/null
}
