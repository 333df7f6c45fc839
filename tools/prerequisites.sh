# Sourced by run.sh and test.sh: makes sure that the machine has what they need.

# OpenGL with a software fallback, and the X11 libraries that the window loads.
game_packages=(libgl1 libgl1-mesa-dri libegl1 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6)

# A display of their own for the tests, and a hand on its mouse.
test_packages=(xvfb xdotool)

require_dotnet() {
    if ! command -v dotnet >/dev/null; then
        echo "Quarra needs the .NET 10 SDK, and there is no dotnet on the PATH." >&2
        exit 1
    fi

    # A built program finds the runtime through this when the SDK is not installed in a standard place.
    export DOTNET_ROOT="${DOTNET_ROOT:-$(dirname "$(readlink -f "$(command -v dotnet)")")}"
    export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

    # The SDK does not start without ICU, whose package carries its version in its name.
    if command -v dpkg-query >/dev/null && ! dpkg-query --show 'libicu[0-9]*' >/dev/null 2>&1; then
        require_packages libicu-dev
    fi
}

# On Debian and its relatives, installs those of the packages that are missing (as root) or says which they are.
require_packages() {
    command -v dpkg-query >/dev/null || return 0

    local package missing=()
    for package in "$@"; do
        [[ "$(dpkg-query --show --showformat='${Status}' "$package" 2>/dev/null)" == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]} > 0)) || return 0

    if ((EUID != 0)); then
        echo "Some system packages are missing; install them with: sudo apt-get install ${missing[*]}" >&2
        exit 1
    fi

    echo "Installing ${missing[*]}" >&2
    apt-get update -qq >&2
    DEBIAN_FRONTEND=noninteractive apt-get install -qq --yes --no-install-recommends "${missing[@]}" >&2
}
