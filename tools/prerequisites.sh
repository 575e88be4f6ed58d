# Sourced by ./play and ./check.

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

game_packages=(fonts-noto-core fonts-noto-cjk libfontconfig1 libgl1 libgl1-mesa-dri libglx-mesa0
    libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2)

# Installs those of the given Debian packages that are missing, or says what to install.
require() {
    if ! command -v dotnet >/dev/null; then
        echo "Install the .NET 10 SDK first." >&2
        exit 1
    fi

    [[ $(uname) == Linux ]] || return 0
    if ! command -v apt-get >/dev/null; then
        echo "Make sure that your distribution's counterparts of these packages are installed: $*" >&2
        return 0
    fi

    local package missing=() as_root=()
    for package; do
        [[ $(dpkg-query --show --showformat '${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] ||
            missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing system packages: ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    {
        "${as_root[@]}" apt-get update -qq &&
            "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}"
    } >/dev/null || echo "That did not work. Please run: sudo apt-get install ${missing[*]}" >&2
}
