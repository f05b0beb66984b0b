#!/usr/bin/env bash
# Builds the product and runs every test. Arguments go to `dotnet test`, as in: ./test.sh --filter Lipstick
source "$(dirname "$0")/scripts/common.sh"

# The tests read the program that the build made, so no other build changes it until they end.
lock_app
scripts/build.sh
# No test takes a minute; one that has run for five has hung. It is named, and its run ends.
dotnet test Rivelle.slnx --configuration Release --blame-hang-timeout 5min --blame-hang-dump-type none "$@" 9>&-
