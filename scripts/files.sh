# The list of the program's files, files.tsv, which the build writes and the program checks itself against as it
# starts (src/Rivelle.Desktop/FileList.cs). Both judge a file by the same rule, so that the build never ends well on a
# program that then refuses to start, nor builds anew one that starts.
#
# A line for each file: its SHA-256 checksum, its size in bytes, the second of its last change (since 1970) and its
# path in the program's folder, separated by tabs. The last line counts the files, so that a list cut short between
# two lines is told too. A file of the listed size and time is taken as it was built; one of
# the listed size whose time differs is read through, and is sound when its checksum matches.

# The most bytes that the program reads as a list: far more than the list of a hundred files takes.
largest_list=$((1 << 20))

# listed_files FOLDER
# The files that the list holds: all but the build's records, the list itself, the debug symbols and documentation,
# which the program never reads, and data/, whose pictures a user may replace.
listed_files() {
    (cd "$1" && find . -type f -not -path './.steps/*' -not -path './data/*' -not -name 'files.tsv*' \
        -not -name '*.pdb' -not -name '*.xml' -printf '%P\n' | LC_ALL=C sort)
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
# file whose time alone changed takes its new time into the list, so that it is not read through again.
check_files() {
    local list=$1/files.tsv lines line number=0 checksum size modified path present refresh=false
    local -A sizes=() times=()
    [[ -e $list ]] || { echo "$list is missing"; return 1; }
    size=$(stat -L -c %s "$list")
    ((size > 0 && size <= largest_list)) || { echo "$list is damaged: it has $size bytes"; return 1; }
    mapfile -t lines < "$list"
    [[ ${lines[-1]} =~ ^[0-9]+$ ]] && ((10#${lines[-1]} == ${#lines[@]} - 1)) ||
        { echo "$list is damaged: it does not end with the count of its $((${#lines[@]} - 1)) files"; return 1; }
    unset 'lines[-1]'

    # One call for the sizes and times of all, which links lead through to what they name.
    while IFS=$'\t' read -r size modified path; do
        sizes[$path]=$size times[$path]=$modified
    done < <(printf '%s\n' "${lines[@]}" | cut -f4 | tr '\n' '\0' |
        (cd "$1" && xargs -0 stat -L -c $'%s\t%Y\t%n' -- 2> /dev/null || true))

    for line in "${lines[@]}"; do
        number=$((number + 1))
        [[ $line =~ ^([^$'\t']{64})$'\t'([0-9]+)$'\t'(-?[0-9]+)$'\t'([^$'\t']+)$ ]] ||
            { echo "$list is damaged at line $number"; return 1; }
        checksum=${BASH_REMATCH[1]} size=${BASH_REMATCH[2]} modified=${BASH_REMATCH[3]} path=${BASH_REMATCH[4]}
        present=${sizes[$path]-}
        [[ -n $present && ! -d $1/$path ]] || { echo "$1/$path is missing"; return 1; }
        ((present == size)) || { echo "$1/$path is damaged: it has $present bytes where the build made $size"; return 1; }
        [[ ${times[$path]} == "$modified" ]] && continue
        has_checksum "$1/$path" "$checksum" ||
            { echo "$1/$path is damaged: its bytes differ from those that the build made"; return 1; }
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
