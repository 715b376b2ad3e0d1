#!/usr/bin/env bash
# Runs a workshop tool: ./tool NAME [args], NAME one of tour, career, bench, soak, kill, rivals (add --json for one JSON object).
set -euo pipefail
cd "$(dirname "$0")"
source tools/shell/build.sh

if [ $# -eq 0 ]; then
    echo "Usage: ./tool NAME [args]   NAME: tour, career, bench, soak, kill or rivals" >&2
    exit 2
fi
require_dotnet
if [ ! -f tools/Workshop/Workshop.csproj ]; then
    echo "The workshop is not built yet: there is no tools/Workshop project, so no tool can run." >&2
    exit 1
fi
build_if_needed tools/Workshop Yorbline.Workshop
exec dotnet "$(output_path tools/Workshop Yorbline.Workshop)" "$@"
