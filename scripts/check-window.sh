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

# The README's embedding program, built and started as the README says, runs its frames until Ctrl+C stops it: the
# tests run it offscreen, where it ends before its first frame.
say "starting the README's embedding program in a window"
embedding=artifacts/embedding
rm -rf "$embedding"
cp -r artifacts/app/. "$embedding"
dotnet build docs/embedding --output "$embedding" > "$embedding.log" 2>&1 ||
    { cat "$embedding.log" >&2; fail "the README's embedding program does not build as the README says"; }
set -m # so that the program, in the background, is not deaf to Ctrl+C
dotnet "$embedding/Embedding.dll" 2> "$embedding.errors" &
program=$!
set +m
ended() { cat "$embedding.errors" >&2; fail "the README's embedding program ended before Ctrl+C"; }
for ((tries = 0; tries < 300; tries++)); do
    xdotool search --onlyvisible --name '^Rivelle$' > /dev/null && break
    kill -0 "$program" 2> /dev/null || ended
    sleep 0.2
done
((tries < 300)) || fail "no window came from the README's embedding program"
sleep 2
kill -0 "$program" 2> /dev/null || ended
kill -INT "$program"
status=0
wait "$program" || status=$?
[[ $status == 0 || $status == 130 ]] ||
    { cat "$embedding.errors" >&2; fail "the README's embedding program ended with $status on Ctrl+C"; }
