#!/usr/bin/env bash
# Sets up what is missing and builds what has changed. The product lands in artifacts/app.
source "$(dirname "$0")/common.sh"

command -v dotnet > /dev/null || fail "please install the .NET 10 SDK"
require gcc:gcc libc6-dev:/usr/include/stdio.h zlib1g-dev:libz.so libegl1:libEGL.so.1 libgl1:libGL.so.1 \
    libegl-mesa0:libEGL_mesa.so.0 libgl1-mesa-dri:'/usr/lib*/dri/swrast_dri.so'
source scripts/fetch.sh

settings=(Directory.Build.props Directory.Packages.props scripts/build.sh)
tracker="$app/StreamingAssets/Orvane Tracker"
# What the program checks its files against before it loads any. See record_files.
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

# The painter writes every texture anew, so that none survives that it no longer makes.
paint_textures() {
    rm -rf "$app/data/Textures"
    dotnet run --project tools/TexturePainter -- "$networks" "$app/data/Textures"
}

# The files that the list holds: all but the build's records, the list itself, the debug symbols and documentation,
# which the program never reads, and data/, whose pictures a user may replace.
listed_files() {
    (cd "$app" && find . -type f -not -path './.steps/*' -not -path './data/*' -not -name 'files.tsv*' \
        -not -name '*.pdb' -not -name '*.xml' -printf '%P\n' | LC_ALL=C sort)
}

# Writes, for each file of the program, its SHA-256 checksum, its size in bytes, the second of its last change (since
# 1970) and its path in the program's folder, separated by tabs. The program checks its files against the list as it
# starts: a library that is cut short would otherwise fault inside the loader, before any error can be told.
record_files() {
    say "recording the files of the program"
    listed_files | while IFS= read -r file; do
        printf '%s\t%s\t%s\n' "$(sha256sum < "$app/$file" | cut -d' ' -f1)" "$(stat -c $'%s\t%Y' "$app/$file")" "$file"
    done > "$files_list.new"
    mv "$files_list.new" "$files_list"
}

# The first file of the program that was written after the list, if any: only files count, since writing the list
# changes its folder.
changed_since_recorded() {
    find "$app" -type f -newer "$files_list" -not -path "$app/.steps/*" -not -path "$app/data/*" -print -quit
}

# Whether some file of the program is missing, or has another size or time of change than the list gives, or the list
# is missing after some step was built. Then every step runs again, since the records of the steps tell of what they
# built and not of what is left of it.
is_damaged() {
    [[ -e $files_list ]] || { [[ -d $app/.steps ]] && return 0 || return 1; }
    local recorded present
    recorded=$(cut -f2-4 "$files_list")
    present=$(cut -f4 "$files_list" | tr '\n' '\0' | (cd "$app" && xargs -0 stat -c $'%s\t%Y\t%n' 2> /dev/null))
    [[ $recorded != "$present" ]]
}

if is_damaged; then
    say "some file of the program is missing or damaged, so it is built anew"
    rm -rf "$app/.steps"
fi

library_inputs=("${settings[@]}" native/Directory.Build.props native/Common)

step "the content" "${settings[@]}" content -- copy_content
step "the face model" "${settings[@]}" tools/FaceModelBuilder -- \
    dotnet run --project tools/FaceModelBuilder -- "$networks" "$tracker/face-model.bin"
step "the networks" "${settings[@]}" tools/NetworkConverter -- \
    dotnet run --project tools/NetworkConverter -- "$networks" "$tracker"
step "the textures" "${settings[@]}" tools/TexturePainter tools/FaceModelBuilder -- paint_textures
step "the face-analysis library" "${library_inputs[@]}" native/Quarell -- publish_face_analysis
step "the mesh-generator library" "${library_inputs[@]}" native/MeshGenerators -- publish_library MeshGenerators
step "the host" "${settings[@]}" src -- publish_host
[[ -e $files_list && -z $(changed_since_recorded) ]] || record_files
