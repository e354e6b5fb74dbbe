#!/usr/bin/env bash
# Restores, builds and runs every test of the solution on a fresh machine.
set -euo pipefail
cd "$(dirname "$0")"
dotnet restore Delvora.slnx
dotnet build Delvora.slnx --no-restore -c Release
dotnet test Delvora.slnx --no-build -c Release "$@"
