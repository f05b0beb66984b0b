#!/usr/bin/env bash
# Sets up what is missing and builds what has changed. The product lands in artifacts/app.
source "$(dirname "$0")/common.sh"

# A signal ends the build as it ends any program, so that the caller knows, and nothing unfinished is recorded as
# built: a step writes its record only once it has succeeded, and the next build runs those that have none.
stopped() {
    say "the build was stopped; the next one makes again what it did not finish"
    trap - "$1"
    kill "-$1" $$
}
for signal in INT TERM HUP; do trap "stopped $signal" $signal; done
# Two builds at once would write the same files, and leave a program that is neither.
lock_app

command -v dotnet > /dev/null || fail "please install the .NET 10 SDK"
require gcc:gcc libc6-dev:/usr/include/stdio.h zlib1g-dev:libz.so libegl1:libEGL.so.1 libgl1:libGL.so.1 \
    libegl-mesa0:libEGL_mesa.so.0 libgl1-mesa-dri:'/usr/lib*/dri/swrast_dri.so'
source scripts/fetch.sh
source scripts/files.sh

settings=(Directory.Build.props Directory.Packages.props scripts/build.sh)
tracker="$app/StreamingAssets/Orvane Tracker"
# What the program checks its files against before it loads any. See files.sh.
files_list=$app/files.tsv

copy_content() {
    rm -rf "$app/content"
    mkdir -p "$app/content"
    cp -r content/shaders content/materials.json "$app/content/"
    install -D -m 644 "$portrait" "$app/samples/portrait.png"
    install -D -m 644 -t "$tracker" content/tracker/*
    install -D -m 644 -t "$app/StreamingAssets/Features" content/templates/features.json
    install -D -m 644 -t "$app/StreamingAssets/Finishes" content/templates/finishes.json
}

# publish_library NAME
# Compiles native/NAME ahead of time into the C library libNAME.so.
publish_library() {
    local published=artifacts/publish/$1
    dotnet publish "native/$1" --use-current-runtime --self-contained --output "$published"
    install -D "$published/$1.so" "$app/lib$1.so"
}

publish_face_analysis() {
    publish_library Quarell
    install artifacts/publish/Quarell/libonnxruntime.so "$app/"
}

# The assembly cannot be called rivelle, which is the SDK's name in other capitals, so its launcher is renamed.
publish_host() {
    local published=artifacts/publish/host
    dotnet publish src/Rivelle.Desktop --use-current-runtime --output "$published"
    mv "$published/Rivelle.Desktop" "$published/rivelle"
    cp -r --remove-destination "$published/." "$app/"
}

# The pictures of data/ as the build makes them, which install_data copies into data/.
painted=$app/.steps/data
installed_data=$app/.steps/data.tsv

# The painter writes every texture anew, so that none survives that it no longer makes.
paint_textures() {
    rm -rf "$painted"
    dotnet run --project tools/TexturePainter -- "$networks" "$painted/Textures"
}

# checksums FOLDER
# A line for each file below the folder: its SHA-256 checksum, a tab and its path there.
checksums() {
    [[ -d $1 ]] || return 0
    (cd "$1" && find . -type f -printf '%P\0' | LC_ALL=C sort -z | xargs -0 -r sha256sum --) |
        sed -E 's/^([0-9a-f]{64})  /\1\t/'
}

# install_data
# Makes again every picture of data/ that is missing, and makes anew those that are as the build last made them,
# when the painter now makes them otherwise or not at all. A picture that the user replaced stays as it is. What the
# build made is recorded, so that the user's own pictures are told from those of an older build.
install_data() {
    local checksum path present target restored=0
    local -A made=() now=()
    if [[ -e $installed_data ]]; then
        while IFS=$'\t' read -r checksum path; do made[$path]=$checksum; done < "$installed_data"
    fi
    while IFS=$'\t' read -r checksum path; do now[$path]=$checksum; done < <(checksums "$app/data")

    while IFS=$'\t' read -r checksum path; do
        target=$app/data/$path present=${now[$path]-}
        if [[ -z $present && ( -e $target || -L $target ) ]]; then
            # No file, but a folder or a link that the user put there.
            continue
        elif [[ -z $present ]]; then
            [[ -z ${made[$path]-} ]] || restored=$((restored + 1))
        elif [[ $present == "$checksum" || $present != "${made[$path]-}" ]]; then
            # As the painter makes it, or the user's own.
            [[ $present == "$checksum" ]] && made[$path]=$checksum
            continue
        fi
        mkdir -p "$(dirname "$target")"
        # Copied and then moved into place, so that a build that is stopped never leaves half a picture in data/.
        cp "$painted/$path" "$app/.steps/picture.new"
        mv -f "$app/.steps/picture.new" "$target"
        made[$path]=$checksum
    done < <(checksums "$painted")
    ((restored == 0)) || say "made again $restored missing picture$( ((restored == 1)) || echo s) in $app/data"

    for path in "${!made[@]}"; do
        [[ -e $painted/$path ]] && continue
        # No longer painted: gone with the rest of the older build's, unless the user replaced it.
        [[ ${now[$path]-} == "${made[$path]}" ]] && rm -f "$app/data/$path"
        unset "made[$path]"
    done
    for path in "${!made[@]}"; do printf '%s\t%s\n' "${made[$path]}" "$path"; done > "$installed_data.new"
    mv "$installed_data.new" "$installed_data"
}

# When some file of the program is other than the list says, or the list is missing after some step was built, every
# step runs again: the records of the steps tell of what they built and not of what is left of it. The list is written
# after each step that ran, so a step that was interrupted leaves what it wrote unlisted, and that is built anew too.
# No checksum of the old list is kept then.
if [[ -e $files_list || -d $app/.steps ]] && ! problem=$(check_files "$app"); then
    say "$problem The program is built anew."
    rm -rf "$app/.steps" "$files_list"
fi

# build NAME INPUT... -- COMMAND...
# A step whose product goes into the list as soon as it is made.
build() {
    step "$@"
    if $step_ran || [[ ! -e $files_list ]]; then
        record_files "$app"
    fi
}

library_inputs=("${settings[@]}" native/Directory.Build.props native/Common src/Rivelle.Engine/Graphics/PictureLimit.cs)

build "the content" "${settings[@]}" content -- copy_content
build "the face model" "${settings[@]}" tools/FaceModelBuilder -- \
    dotnet run --project tools/FaceModelBuilder -- "$networks" "$tracker/face-model.bin"
build "the networks" "${settings[@]}" tools/NetworkConverter -- \
    dotnet run --project tools/NetworkConverter -- "$networks" "$tracker"
# Painted again when what it painted has gone.
[[ -d $painted ]] || rm -f "$app/.steps/the-textures"
build "the textures" "${settings[@]}" tools/TexturePainter tools/FaceModelBuilder -- paint_textures
install_data
build "the face-analysis library" "${library_inputs[@]}" native/Quarell -- publish_face_analysis
build "the mesh-generator library" "${library_inputs[@]}" native/MeshGenerators -- publish_library MeshGenerators
build "the host" "${settings[@]}" src -- publish_host
# As the program will check itself when it starts, so that the build never ends well on one that it refuses.
problem=$(check_files "$app") || fail "the program that was built does not match its own list: $problem"
