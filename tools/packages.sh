# Sourced by ./play, ./test and ./tool: makes sure the system has what the game needs beside the .NET SDK.
# On Debian and Ubuntu it installs what is missing, saying so first; elsewhere it names what is missing.

# Debian package names; "a|b" takes the first one the system knows (names differ between releases).
VORPUFFS_PLAY_PACKAGES="libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxkbcommon0 libgl1 libegl1
  libgl1-mesa-dri libasound2t64|libasound2 libfontconfig1 fontconfig fonts-quicksand fonts-comfortaa fonts-wqy-microhei"
VORPUFFS_TEST_PACKAGES="xvfb xauth xdotool imagemagick python3 zip unzip"

vorpuffs_need() {
    command -v dotnet >/dev/null || { echo "Vorpuffs needs the .NET 10 SDK (the dotnet command); install it first." >&2; exit 1; }
    [ "$(uname -s)" = Linux ] || return 0
    if [ -r /etc/debian_version ] && command -v apt-get >/dev/null; then
        vorpuffs_apt_install "$@"
    else
        vorpuffs_name_missing "$@"
    fi
}

vorpuffs_installed() {
    dpkg-query -W -f='${Status}' "$1" 2>/dev/null | grep -q "ok installed"
}

vorpuffs_apt_install() {
    local missing=() choice name updated=""
    for choice in $*; do
        local found=""
        for name in ${choice//|/ }; do
            if vorpuffs_installed "$name"; then found=ok; break; fi
        done
        [ -n "$found" ] || missing+=("$choice")
    done
    [ ${#missing[@]} -gt 0 ] || return 0
    local sudo=""
    if [ "$(id -u)" -ne 0 ]; then
        command -v sudo >/dev/null || { echo "Vorpuffs needs these system packages: ${missing[*]//|/ or }; install them as root." >&2; exit 1; }
        sudo=sudo
    fi
    echo "Installing system packages the game needs: ${missing[*]//|/ or }"
    [ -n "${VORPUFFS_APT_UPDATED:-}" ] || $sudo apt-get update -qq
    export VORPUFFS_APT_UPDATED=1
    local install=()
    for choice in "${missing[@]}"; do
        for name in ${choice//|/ }; do
            if [ -n "$(apt-cache policy "$name" 2>/dev/null | grep 'Candidate:' | grep -v '(none)')" ]; then
                install+=("$name")
                break
            fi
        done
    done
    DEBIAN_FRONTEND=noninteractive $sudo apt-get install -y -qq --no-install-recommends "${install[@]}" >/dev/null
}

vorpuffs_name_missing() {
    local missing=()
    command -v ldconfig >/dev/null && for lib in libX11.so.6 libGL.so.1 libfontconfig.so.1; do
        ldconfig -p | grep -q "$lib" || missing+=("$lib")
    done
    if command -v fc-list >/dev/null; then
        for font in Quicksand Comfortaa "WenQuanYi Micro Hei"; do
            fc-list | grep -qi "$font" || missing+=("the $font font")
        done
    fi
    case " $* " in *" xvfb "*)
        for tool in xvfb-run xdotool import python3; do command -v "$tool" >/dev/null || missing+=("$tool"); done ;;
    esac
    [ ${#missing[@]} -eq 0 ] || echo "This system may be missing: ${missing[*]}. Install them with the system's package manager." >&2
}
