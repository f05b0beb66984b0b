#!/usr/bin/env bash
# Sets up what is missing and builds what has changed. The product lands in artifacts/app.
source "$(dirname "$0")/common.sh"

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

# The painter writes every texture anew, so that none survives that it no longer makes.
paint_textures() {
    rm -rf "$app/data/Textures"
    dotnet run --project tools/TexturePainter -- "$networks" "$app/data/Textures"
}

# When some file of the program is other than the list says, or the list is missing after some step was built, every
# step runs again: the records of the steps tell of what they built and not of what is left of it. The list is written
# after each step that ran, so a step that was interrupted leaves what it wrote unlisted, and that is built anew too.
# No checksum of the old list is kept then.
if [[ -e $files_list || -d $app/.steps ]] && ! problem=$(check_files "$app"); then
    say "$problem, so the program is built anew"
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
build "the textures" "${settings[@]}" tools/TexturePainter tools/FaceModelBuilder -- paint_textures
build "the face-analysis library" "${library_inputs[@]}" native/Quarell -- publish_face_analysis
build "the mesh-generator library" "${library_inputs[@]}" native/MeshGenerators -- publish_library MeshGenerators
build "the host" "${settings[@]}" src -- publish_host
# As the program will check itself when it starts, so that the build never ends well on one that it refuses.
problem=$(check_files "$app") || fail "the program that was built does not match its own list: $problem"
