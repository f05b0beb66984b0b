#!/usr/bin/env bash
# Starts the built host in a real window on a virtual display, resizes it, and quits it with its key.
source "$(dirname "$0")/common.sh"

if [[ ${1:-} != --on-display ]]; then
    require xvfb:xvfb-run xauth:xauth xdotool:xdotool file:file libxext6:libXext.so.6
    exec env -u WAYLAND_DISPLAY SDL_VIDEO_DRIVER=x11 timeout 120 xvfb-run --auto-servernum \
        scripts/check-window.sh --on-display
fi

picture=artifacts/window.png
rm -f "$picture"
./run.sh --size 320x240 --screenshot "$picture" &
host=$!

window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Rivelle - tracking') ||
    fail "no window came to show a tracked face"
xdotool windowsize --sync "$window" 400 300 windowfocus --sync "$window" key l q
wait "$host"

[[ $(file "$picture") == *"PNG image data, 400 x 300"* ]] || fail "$picture does not show the resized window"
