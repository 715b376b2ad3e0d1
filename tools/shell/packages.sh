# shellcheck shell=bash
# Installs the Debian packages named in list files (one a line, '#' starts a comment) that are missing.
# Sourced by the commands at the top of the repository.

# Prints the package names listed in the given files.
listed_packages() {
    sed -e 's/#.*//' -e 's/[[:space:]]//g' "$@" | grep -v '^$'
}

# Returns 0 when the Debian package is installed.
package_installed() {
    dpkg-query -W -f='${Status}' "$1" 2>/dev/null | grep -q 'install ok installed'
}

# Returns 0 when apt has no package lists yet (a fresh machine or a slim image).
apt_lists_empty() {
    ! compgen -G '/var/lib/apt/lists/*_Packages*' >/dev/null
}

apt_install() {
    DEBIAN_FRONTEND=noninteractive DEBCONF_NOWARNINGS=yes apt-get install -y -qq --no-install-recommends "$@" </dev/null
}

# Installs whatever the list files name that is not installed; returns non-zero when it cannot.
ensure_packages() {
    if ! command -v dpkg-query >/dev/null 2>&1; then
        echo "Not a Debian-based system: make sure these are installed: $(listed_packages "$@" | tr '\n' ' ')" >&2
        return 0
    fi

    local missing=() package
    while read -r package; do
        package_installed "$package" || missing+=("$package")
    done < <(listed_packages "$@")
    [ ${#missing[@]} -eq 0 ] && return 0

    if [ "$(id -u)" -ne 0 ]; then
        echo "Some system packages are missing. Install them with:" >&2
        echo "  sudo apt-get install -y ${missing[*]}" >&2
        return 1
    fi

    echo "Installing system packages: ${missing[*]}"
    if apt_lists_empty; then
        apt-get update -qq </dev/null || return 1
    fi
    # A stale package list can name versions that are gone from the mirror: refresh it once and retry.
    if ! apt_install "${missing[@]}" >/dev/null; then
        apt-get update -qq </dev/null && apt_install "${missing[@]}" >/dev/null || {
            echo "Could not install: ${missing[*]}" >&2
            return 1
        }
    fi
}
