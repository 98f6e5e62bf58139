#!/usr/bin/env bash
# Adds up the test runs in the output of dotnet test, in the files named or on standard input, into one line.
#   tools/test-totals.sh [LOG...]
set -euo pipefail

# dotnet test ends each project on a line such as "Passed!  - Failed: 0, Passed: 690, Skipped: 0, ...".
awk -F'[:,]' '/ - Failed: +[0-9]+, Passed: +[0-9]+/ { failed += $2; passed += $4 }
  END { printf "Total: %d passed, %d failed\n", passed, failed }' "$@"
