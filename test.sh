#!/usr/bin/env bash
# Builds everything, checks the formatting and runs every test. Arguments go to `dotnet test`, as in
# ./test.sh --filter Board. The last line is "N passed, N failed"; a step that breaks counts as one failure.
set -uo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/scripts/common.sh"
cd "$root" || exit 1
exec </dev/null

results=artifacts/test-results
passed=0
failed=0

finish() {
  echo "$passed passed, $failed failed"
  exit $((failed > 0))
}

fail() {
  echo "$1" >&2
  failed=$((failed + 1))
}

# The number of tests with the given outcome, over the reports of all test projects.
count() {
  cat "$results"/*.trx 2>/dev/null | grep -c "<UnitTestResult .* outcome=\"$1\""
}

require_dotnet || { failed=1; finish; }
ensure_packages "${game_packages[@]}" xvfb xdotool

echo "Building ..."
build Pellam.slnx || { fail "The build failed."; finish; }

# By folder, which reads the files alone. Loading the projects would take longer than the tests.
echo "Checking the formatting ..."
format=(dotnet format whitespace --folder --exclude artifacts)
"${format[@]}" --verify-no-changes || fail "The formatting is off. Mend it with: ${format[*]}"

echo "Testing ..."
rm -rf "$results"
dotnet test Pellam.slnx -c Release --no-build -tl:off --logger trx --results-directory "$results" \
  --blame-hang-timeout 5m --blame-hang-dump-type none "$@"
status=$?

passed=$(count Passed)
failed_tests=$(count Failed)
failed=$((failed + failed_tests))
if ((failed_tests == 0 && status != 0)); then
  fail "A test run crashed or hung."
elif ((failed_tests + passed == 0)); then
  fail "No test ran."
fi
finish
