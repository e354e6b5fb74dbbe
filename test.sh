#!/usr/bin/env bash
# Restores, builds and runs every test of the solution on a fresh machine.
# The window tests draw in a real window: without a display they run under a virtual one (Xvfb with Mesa's
# software OpenGL), installed here from Debian's packages when missing. DELVORA_SKIP_WINDOW=1 skips them instead,
# for quick local runs; nothing else does, so a machine that cannot draw fails them.
set -euo pipefail
cd "$(dirname "$0")"

window_packages=(xvfb libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxrandr2 libxinerama1 libxcursor1 libxi6)

install_window_packages() {
    local missing=() package
    for package in "${window_packages[@]}"; do
        dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'install ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -eq 0 ] && return 0
    local as_root=()
    [ "$(id -u)" -ne 0 ] && as_root=(sudo)
    echo "Installing for the window tests: ${missing[*]}"
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Xvfb picks a free display itself and says which once it is ready, so runs side by side never share one.
start_virtual_screen() {
    local ready display
    ready=$(mktemp -u)
    mkfifo "$ready"
    Xvfb -displayfd 3 -screen 0 1280x1024x24 -nolisten tcp 3>"$ready" >/dev/null 2>&1 &
    xvfb_pid=$!
    trap 'kill "$xvfb_pid" 2>/dev/null || true' EXIT
    read -r display <"$ready" || true
    rm -f "$ready"
    if [ -z "$display" ]; then
        echo "The virtual X screen (Xvfb) did not start." >&2
        exit 1
    fi
    export DISPLAY=":$display"
}

dotnet restore Delvora.slnx
dotnet build Delvora.slnx --no-restore -c Release
rm -rf TestResults/screenshots

if [ "${DELVORA_SKIP_WINDOW:-}" != 1 ] && [ -z "${DISPLAY:-}" ]; then
    install_window_packages
    start_virtual_screen
fi
dotnet test Delvora.slnx --no-build -c Release "$@"

if compgen -G 'TestResults/screenshots/*.png' >/dev/null; then
    echo "Window screenshots:"
    ls -1 "$PWD"/TestResults/screenshots/*.png
fi
