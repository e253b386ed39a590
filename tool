#!/usr/bin/env bash
# The game's workbench: ./tool shots DIR [NAME], ./tool bench, ./tool serve, ./tool pack DIR OUT. ./tool --help lists the rest.
set -euo pipefail
root="$(cd "$(dirname "$0")" && pwd)"
. "$root/tools/packages.sh"
vorpuffs_need $VORPUFFS_PLAY_PACKAGES
if ! built="$(dotnet build "$root/tools/Tool" -c Release -nologo -v quiet 2>&1)"; then echo "$built"; exit 1; fi
exec "$root/tools/Tool/bin/Release/net10.0/Vorpuffs.Tool" "$@"
