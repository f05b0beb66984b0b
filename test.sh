#!/usr/bin/env bash
# Builds the product and runs every test. Arguments go to `dotnet test`, as in: ./test.sh --filter Lipstick
source "$(dirname "$0")/scripts/common.sh"

scripts/build.sh
dotnet test Rivelle.slnx --configuration Release "$@"
