# shellcheck shell=bash
# Builds a project in Release when its output is missing or older than any source it may depend on.
# Sourced by the commands at the top of the repository; the working directory is the repository root.

readonly BUILD_CONFIGURATION=Release

# Prints the path of a project's main assembly: output_path src/Desktop Yorbline.Desktop
output_path() {
    echo "$1/bin/$BUILD_CONFIGURATION/net10.0/$2.dll"
}

require_dotnet() {
    command -v dotnet >/dev/null 2>&1 && return 0
    echo "The .NET SDK is not installed: get .NET 10 from your package manager or the .NET download page." >&2
    return 1
}

# sources_newer_than STAMP PROJECT_DIR: returns 0 when a file that can change the project's build is newer.
sources_newer_than() {
    [ -n "$(find src "$2" Directory.Build.props Directory.Packages.props global.json \
        \( -name bin -o -name obj \) -prune -o -type f -newer "$1" -print -quit 2>/dev/null)" ]
}

# build_if_needed PROJECT_DIR ASSEMBLY_NAME: an incremental, quiet Release build, skipped when nothing changed.
build_if_needed() {
    local project=$1 output stamp
    output=$(output_path "$1" "$2")
    # The build may leave an up-to-date output untouched, so a stamp records when it last succeeded.
    stamp="$project/bin/$BUILD_CONFIGURATION/.built"
    if [ -f "$output" ] && [ -f "$stamp" ] && ! sources_newer_than "$stamp" "$project"; then
        return 0
    fi
    echo "Building $project ..." >&2
    local log
    log=$(mktemp)
    if ! dotnet build "$project" -c "$BUILD_CONFIGURATION" -nologo -v quiet >"$log" 2>&1; then
        cat "$log" >&2
        rm -f "$log"
        echo "The build of $project failed." >&2
        return 1
    fi
    rm -f "$log"
    touch "$stamp"
}
