#!/usr/bin/env bash
# Runs the app. Online play needs the backend: when nothing answers at the app's backend address on this machine,
# the local stand-in is started in the background first and left running, so that other app instances share it.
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

answers() { (exec 3<>"/dev/tcp/$host/$port") 2>/dev/null; }

start_backend() {
    mkdir -p "$data"
    echo "Starting the local backend on port $port (data and log in $data)"
    dotnet build backend -c Release -v quiet -nologo >/dev/null
    nohup dotnet run --project backend -c Release --no-build -- --port "$port" --data "$data" \
        >>"$data/backend.log" 2>&1 </dev/null &
    echo $! >"$data/backend.pid"
    for _ in $(seq 1 100); do
        answers && return 0
        kill -0 "$(cat "$data/backend.pid")" 2>/dev/null || break
        sleep 0.2
    done
    echo "The local backend did not start (see $data/backend.log); only offline play is possible." >&2
}

case $host in
    127.0.0.1 | localhost) answers || start_backend || true ;;
esac

exec dotnet run --project app -c Release
