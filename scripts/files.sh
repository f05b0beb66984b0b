# The list of the program's files, files.tsv, which the build writes and the program checks itself against as it
# starts (src/Rivelle.Desktop/FileList.cs). Both judge a file by the same rule, so that the build never ends well on a
# program that then refuses to start, nor builds anew one that starts.
#
# A line for each file: its SHA-256 checksum, its size in bytes, the second of its last change (since 1970) and its
# path in the program's folder, separated by tabs. The last line counts the files, so that a list cut short between
# two lines is told too. A file of the listed size and time is taken as it was built, unless that time is the second
# in which the list was written, or later, which a time told to the second cannot vouch for; one of the listed size
# whose time differs, or cannot vouch, is read through, and is sound when its checksum matches.

# The most bytes that the program reads as a list: far more than the list of a hundred files takes.
largest_list=$((1 << 20))

# listed_files FOLDER
# The files that the list holds: all but the build's records and lock, the list itself, the debug symbols and
# documentation, which the program never reads, and data/, whose pictures a user may replace.
listed_files() {
    (cd "$1" && find . -type f -not -path './.steps/*' -not -path './data/*' -not -path ./.lock \
        -not -name 'files.tsv*' -not -name '*.pdb' -not -name '*.xml' -printf '%P\n' | LC_ALL=C sort)
}

# record_files FOLDER
# Writes the list anew. A file of the size and time that the old list gives keeps its checksum there, by the same rule
# as check_files, so that only what a step wrote is read through. The new list takes the place of the old one at once.
record_files() {
    local list=$1/files.tsv checksum size modified path
    local -A known=()
    if [[ -e $list ]]; then
        while IFS=$'\t' read -r checksum size modified path; do
            known[$size$'\t'$modified$'\t'$path]=$checksum
        done < "$list"
    fi

    listed_files "$1" | tr '\n' '\0' | (cd "$1" && xargs -0 -r stat -c $'%s\t%Y\t%n' --) |
        while IFS=$'\t' read -r size modified path; do
            checksum=${known[$size$'\t'$modified$'\t'$path]:-$(sha256sum < "$1/$path" | cut -d' ' -f1)}
            printf '%s\t%s\t%s\t%s\n' "$checksum" "$size" "$modified" "$path"
        done > "$list.new"
    wc -l < "$list.new" >> "$list.new"
    mv "$list.new" "$list"
}

# check_files FOLDER
# Tells on standard output the first file that is missing or damaged, or that the list itself is, and fails then. A
# file whose time alone changed takes its new time into the list, so that it is not read through again; so does one
# whose time is the second in which the list was written, or later, which its time cannot vouch for.
#
# The list is read by one rule, which the program follows word for word: lines end with a line feed alone; each is
# as the build writes it, with a checksum of 64 small hexadecimal digits and numbers without leading zeros; a path
# is relative, has no empty part, no "." and no "..", and no two lines name the same file. Every line is judged before
# any file is looked at, so that the first fault of the list is told, wherever it stands.
check_files() {
    local list=$1/files.tsv lines line number=0 checksum size modified listed path present refresh=false
    local -A sizes=() times=() numbers=()
    local digits='[123456789][0123456789]{0,17}' tab=$'\t' format
    format="^[0123456789abcdef]{64}$tab(0|$digits)$tab(0|-?$digits)$tab([^$tab"$'\r'"]+)\$"
    [[ -e $list && ! -d $list ]] ||
        { echo "$list is missing: it lists the files of the program, to check them before they are used."; return 1; }
    # The second in which the list was written: a file changed in it, or later, looks unchanged by its time alone.
    read -r size listed < <(stat -L -c '%s %Y' "$list")
    ((size > 0 && size <= largest_list)) || { echo "$list is damaged: it has $size bytes."; return 1; }
    # Bytes that are no UTF-8, or a null, which the shell could not hold. The nulls are counted to the end: a reader
    # that stopped at the first would leave the other end of its pipe writing into nothing, which says so when the
    # caller ignores that signal.
    if LC_ALL=C.UTF-8 grep -qaxv '.*' "$list" || (($(tr -cd '\0' < "$list" | wc -c) > 0)); then
        echo "$list is damaged: it is not text."
        return 1
    fi
    mapfile -t lines < "$list"
    [[ ${lines[-1]} =~ ^(0|$digits)$ ]] && ((lines[-1] == ${#lines[@]} - 1)) ||
        { echo "$list is damaged: it does not end with the count of its $((${#lines[@]} - 1)) files."; return 1; }
    unset 'lines[-1]'

    for line in "${lines[@]}"; do
        number=$((number + 1))
        [[ $line =~ $format ]] || { echo "$list is damaged at line $number."; return 1; }
        path=${BASH_REMATCH[3]}
        [[ /$path/ != *//* && /$path/ != */./* && /$path/ != */../* ]] || {
            echo "$list is damaged at line $number: its path is not a plain one inside the program's folder."
            return 1
        }
        [[ -z ${numbers[$path]-} ]] ||
            { echo "$list is damaged at line $number: it names the file of line ${numbers[$path]} again."; return 1; }
        numbers[$path]=$number
    done

    # One call for the sizes and times of all, which links lead through to what they name.
    while IFS=$'\t' read -r size modified path; do
        sizes[$path]=$size times[$path]=$modified
    done < <(printf '%s\n' "${lines[@]}" | cut -f4 | tr '\n' '\0' |
        (cd "$1" && xargs -0 -r stat -L -c $'%s\t%Y\t%n' -- 2> /dev/null || true))

    for line in "${lines[@]}"; do
        IFS=$'\t' read -r checksum size modified path <<< "$line"
        present=${sizes[$path]-}
        [[ -n $present && ! -d $1/$path ]] || { echo "$1/$path is missing. It was checked against $list."; return 1; }
        ((present == size)) || {
            echo "$1/$path is damaged: it has $present bytes where the build made $size. It was checked against $list."
            return 1
        }
        [[ ${times[$path]} == "$modified" ]] && ((modified < listed)) && continue
        has_checksum "$1/$path" "$checksum" || {
            echo "$1/$path is damaged: its bytes differ from those that the build made. It was checked against $list."
            return 1
        }
        refresh=true
    done

    # Every file is sound by now, so each takes its present time.
    $refresh || return 0
    for line in "${lines[@]}"; do
        IFS=$'\t' read -r checksum size modified path <<< "$line"
        printf '%s\t%s\t%s\t%s\n' "$checksum" "$size" "${times[$path]}" "$path"
    done > "$list.new"
    echo "${#lines[@]}" >> "$list.new"
    mv "$list.new" "$list"
}
