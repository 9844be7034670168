#!/usr/bin/env bash
# Installs what the tests need, checks the format, builds, and runs every test.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

packages=(
    xvfb xdotool
    libgl1 libglx-mesa0 libgl1-mesa-dri
    libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
    libfontconfig1 fonts-noto-cjk fonts-tlwg-loma-otf
)

install_missing() {
    command -v apt-get >/dev/null || return 0
    local missing=() as_root=()
    for package in "${packages[@]}"; do
        [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    ((EUID == 0)) || as_root=(sudo)
    echo "Installing ${missing[*]}"
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}"
}

# One of the totals in the test report.
count() { sed -n "s/.*<Counters[^>]* $1=\"\([0-9]*\)\".*/\1/p" "$results/tests.trx"; }

install_missing
dotnet tool restore
dotnet csharpier check .
dotnet build -c Release --disable-build-servers

results=$(mktemp -d)
trap 'rm -rf "$results"' EXIT
status=0
dotnet test -c Release --no-build --logger "trx;LogFileName=tests.trx" --results-directory "$results" || status=1

passed=$(count passed)
failed=$(count failed)
skipped=$(($(count total) - passed - failed))
if ((skipped > 0)); then
    echo "$skipped skipped"
    [[ -z ${CI:-} ]] || status=1
fi
((passed > 0 && failed == 0)) || status=1

echo "$passed passed, $failed failed"
exit $status
