#!/usr/bin/env bash
# Checks the program's files against its list as the program does when it starts, and as the build does before and
# after it builds: tells the first that is missing or damaged, and ends with 1 then.
# Usage: scripts/check-files.sh [FOLDER]   (artifacts/app by default)
folder=$(realpath -m "${1:-artifacts/app}")
source "$(dirname "$0")/common.sh"
source scripts/files.sh

problem=$(check_files "$folder") || fail "$problem"
