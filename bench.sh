#!/usr/bin/env bash
# Builds what has changed, then measures the SDK's speed and memory against its limits. Exits non-zero if one is missed.
source "$(dirname "$0")/scripts/common.sh"

scripts/build.sh
export SDL_VIDEO_DRIVER=offscreen
dotnet run --project bench/Rivelle.Bench --configuration Release
