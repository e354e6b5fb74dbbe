#!/usr/bin/env bash
# Runs the app. The app is built only when a source changed since its last build, and started straight from its
# build output, so an unchanged app opens without waiting for the build tool. Online play needs the backend: when
# nothing answers at the app's backend address on this machine, the local stand-in is started in the background
# and left running, so that other app instances share it; the app does not wait for it: its
# menu opens as it does offline and signs in once the stand-in answers.
# DELVORA_BACKEND_URL points the app elsewhere (default http://127.0.0.1:5080/); DELVORA_BACKEND_DATA names the
# stand-in's data folder.
set -euo pipefail
cd "$(dirname "$0")"

url=${DELVORA_BACKEND_URL:-http://127.0.0.1:5080/}
data=${DELVORA_BACKEND_DATA:-${XDG_DATA_HOME:-$HOME/.local/share}/Delvora/backend}
host_port=${url#*://}
host_port=${host_port%%/*}
host=${host_port%:*}
port=${host_port##*:}
[ "$port" = "$host_port" ] && port=80
app_dll=app/bin/Release/net10.0/Tovrin.Delvora.App.dll
# Written after each build made here: the app's own assembly keeps its old time when only a library changed.
built_stamp=app/bin/Release/net10.0/.built-by-run-sh

answers() { (exec 3<>"/dev/tcp/$host/$port") 2>/dev/null; }

# Anything the app is built from that is newer than its last build here.
app_is_stale() {
    [ -f "$app_dll" ] && [ -f "$built_stamp" ] || return 0
    [ -n "$(find app client common core engine Directory.Build.props Directory.Packages.props \
        \( -name bin -o -name obj \) -prune -o -type f -newer "$built_stamp" -print -quit)" ]
}

start_backend() {
    mkdir -p "$data"
    echo "Starting the local backend in the background on port $port (data and log in $data)"
    (
        dotnet build backend -c Release -v quiet -nologo >>"$data/backend.log" 2>&1 &&
            exec dotnet run --project backend -c Release --no-build -- --port "$port" --data "$data"
    ) >>"$data/backend.log" 2>&1 </dev/null &
    echo $! >"$data/backend.pid"
}

if app_is_stale; then
    echo "Building the app (a source changed since its last build)..."
    dotnet build app -c Release -v quiet -nologo -clp:NoSummary
    touch "$built_stamp"
fi
# After the app's build, so that the two builds never write the shared projects at once.
case $host in
    127.0.0.1 | localhost) answers || start_backend ;;
esac
echo "Opening the main menu"
exec dotnet "$app_dll"
