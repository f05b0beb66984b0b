#!/usr/bin/env bash
# Makes the pictures of the README from the sample portrait: docs/pictures/before-after.jpg, and
# docs/pictures/sheet.jpg with one template of each feature and every finish.
source "$(dirname "$0")/common.sh"
require imagemagick:montage fonts-dejavu-core:fc-match

out=docs/pictures
# The host draws at this size. The before-and-after picture shows the head, the sheet the face alone.
window=1024x1024 head=560x560+232+150 face=480x480+272+240 big=450x450 tile=260x260

# The look of the before-and-after picture, and the sheet's entries: a template's NAME or NAME+FINISH.
look=(Ivory Rosewood "Rose liner" Taupe "Winged black" "Black lashes" "Soft brown brows" "Rose blush" Champagne
    Brightening)
entries=(Ivory Brightening "Rose blush" Champagne "Brow pencil" "Soft brown brows" "Thin brows" "Medium brows"
    "Thick brows" Smoky "Winged black" "Black lashes" Rosewood "Rose liner" Rosewood+Matte Rosewood+Gloss
    Rosewood+Shimmer Rosewood+Glitter)

scripts/build.sh
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT

# shoot FILE CROP WHAT...
shoot() {
    local file=$1 crop=$2 wear=()
    shift 2
    for what; do wear+=(--wear "$what"); done
    ((${#wear[@]})) || wear=(--wear none)
    SDL_VIDEO_DRIVER=offscreen "$app/rivelle" --size "$window" --frames 6 --screenshot "$scratch/$file.png" \
        "${wear[@]}" > /dev/null
    convert "$scratch/$file.png" -crop "$crop" +repage "$scratch/$file.png"
}

say "drawing the pictures"
shoot before "$head"
shoot after "$head" "${look[@]}"
for index in "${!entries[@]}"; do
    shoot "entry-$index" "$face" "${entries[index]}" &
    (((index + 1) % 4)) || wait
done
wait

mkdir -p "$out"
font=$(fc-match -f '%{file}' 'DejaVu Sans')
montage -font "$font" -pointsize 18 -label Before "$scratch/before.png" -label After "$scratch/after.png" \
    -geometry "$big+6+6" -tile 2x -quality 90 "$out/before-after.jpg"
labelled=()
for index in "${!entries[@]}"; do labelled+=(-label "${entries[index]/+/ + }" "$scratch/entry-$index.png"); done
montage -font "$font" -pointsize 16 "${labelled[@]}" -geometry "$tile+4+4" -tile 6x -quality 90 "$out/sheet.jpg"
say "the pictures are in $out"
