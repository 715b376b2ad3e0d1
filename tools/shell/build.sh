# shellcheck shell=bash
# Builds a project in Release when its output is missing or older than any source it may depend on.
# Sourced by the commands at the top of the repository; the working directory is the repository root.

readonly BUILD_CONFIGURATION=Release
# The programs that ./play, ./tool and ./serve start are compiled ahead of time to this machine's code
# (ReadyToRun), so the game starts without waiting for most of its methods to be compiled first.
readonly READY_FOLDER=ready

# Prints the path of a project's main assembly: output_path src/Desktop Yorbline.Desktop
output_path() {
    echo "$1/bin/$BUILD_CONFIGURATION/$READY_FOLDER/$2.dll"
}

# Prints the .NET runtime identifier of this machine, such as linux-x64.
runtime_identifier() {
    case "$(uname -m)" in
    x86_64) echo linux-x64 ;;
    aarch64 | arm64) echo linux-arm64 ;;
    *)
        echo "No ahead-of-time build for a $(uname -m) processor." >&2
        return 1
        ;;
    esac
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

# build_if_needed PROJECT_DIR ASSEMBLY_NAME: an incremental, quiet Release build compiled ahead of time,
# skipped when nothing changed. It uses the installed .NET runtime (it is not self-contained).
build_if_needed() {
    local project=$1 output stamp runtime
    output=$(output_path "$1" "$2")
    runtime=$(runtime_identifier) || return 1
    # The build may leave an up-to-date output untouched, so a stamp records when it last succeeded.
    stamp="$project/bin/$BUILD_CONFIGURATION/.built"
    if [ -f "$output" ] && [ -f "$stamp" ] && ! sources_newer_than "$stamp" "$project"; then
        return 0
    fi
    echo "Building $project ..." >&2
    local log
    log=$(mktemp)
    if ! dotnet publish "$project" -c "$BUILD_CONFIGURATION" -r "$runtime" --self-contained false \
        -p:PublishReadyToRun=true -o "$project/bin/$BUILD_CONFIGURATION/$READY_FOLDER" -nologo -v quiet >"$log" 2>&1; then
        cat "$log" >&2
        rm -f "$log"
        echo "The build of $project failed." >&2
        return 1
    fi
    rm -f "$log"
    touch "$stamp"
}
