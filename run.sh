#!/usr/bin/env bash
# Builds what has changed and starts the desktop host. Arguments go to the host: see ./run.sh --help
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)

# The build runs in a shell of its own, so the host starts in the caller's folder and relative paths hold.
"$root/scripts/build.sh" < /dev/null >&2
rivelle=$root/artifacts/app/rivelle
export DOTNET_ROOT=${DOTNET_ROOT:-$(dirname "$(readlink -f "$(command -v dotnet)")")}

[[ -n ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]] || export SDL_VIDEO_DRIVER=${SDL_VIDEO_DRIVER:-offscreen}
[[ ${SDL_VIDEO_DRIVER:-} == offscreen ]] || exec "$rivelle" "$@"

# Without a window, the run has to end by itself and leave something to look at.
ending=(--frames 10) picture=$root/artifacts/screenshot.png
screenshot=(--screenshot "$picture")
previous=
for argument; do
    case $argument in
        --help | -h | -\?) exec "$rivelle" "$@" ;;
        --frames | --frames=* | --commands) ending=() ;;
        --screenshot=*) picture=${argument#*=} screenshot=() ;;
    esac
    [[ $previous != --screenshot ]] || picture=$argument screenshot=()
    previous=$argument
done

"$rivelle" "${ending[@]}" "${screenshot[@]}" "$@"
echo "rivelle: there is no display, so the picture is in $picture" >&2
