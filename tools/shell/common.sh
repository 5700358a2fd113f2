# What ./play, ./test and ./playtest share. Nothing here writes to standard output or reads standard input.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

window_packages=(libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2)

say() { echo "${0##*/}: $*" >&2; }

have() { command -v "$1" >/dev/null; }

have dotnet || { say "the .NET 10 SDK is needed, and dotnet is not on the PATH."; exit 1; }

# Installs whichever of these Debian packages are missing. A failure is not fatal: what needs them will say so itself.
install_packages() {
    have dpkg-query && have apt-get || return 0
    local installed package missing=() as_root=()
    installed=$(dpkg-query -W -f '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
    for package; do
        grep -qx "$package installed" <<<"$installed" || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    say "installing missing system packages: ${missing[*]}"
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
    "${apt[@]}" update </dev/null >/dev/null || true
    "${apt[@]}" install -y --no-install-recommends "${missing[@]}" </dev/null >/dev/null ||
        say "could not install them; try: sudo apt-get install ${missing[*]}"
}

# build PROJECT OUTPUT SOURCE_FOLDER...: builds in Release, unless no source has changed since OUTPUT was last built.
build() { make_output build "$@"; }

# publish PROJECT OUTPUT SOURCE_FOLDER...: the same, published into OUTPUT's folder with its code compiled ahead for
# this machine, so that the first crash, fall or fling of a game runs compiled code instead of waiting for the compiler
# in the middle of a frame.
publish() { make_output publish "$@"; }

make_output() {
    mkdir -p "$root/artifacts"
    (
        cd "$root"
        local how=$1 project=$2 output=$3 stamp=$3.built
        shift 3
        if have flock; then flock 9; fi
        [ -f "$output" ] && [ -f "$stamp" ] && [ -z "$(find "$@" Directory.* -newer "$stamp" -print -quit)" ] && exit

        local command=(dotnet build "$project")
        if [ "$how" = publish ]; then
            local platform
            platform=$(dotnet --info | sed -n 's/^ *RID: *//p' | head -n 1)
            command=(dotnet publish "$project" -r "$platform" --self-contained false -p:PublishReadyToRun=true
                -o "$(dirname "$output")")
        fi
        [ ! -t 2 ] || say "building..."
        touch artifacts/build.started
        # The compiler server outlives the build, so it must inherit neither the lock nor the caller's pipes.
        if ! "${command[@]}" -c Release -v quiet -clp:NoSummary </dev/null >artifacts/build.log 2>&1 9>&-; then
            cat artifacts/build.log >&2
            exit 1
        fi
        mv artifacts/build.started "$stamp"
    ) 9>"$root/artifacts/build.lock"
}

# Starts an X server of our own on a free display. It ends when this process does, even after an exec or a kill.
start_private_display() {
    have Xvfb && have setpriv || return 0
    local number
    read -r number < <(exec setpriv --pdeathsig TERM \
        Xvfb -displayfd 3 -screen 0 1280x1200x24 -nolisten tcp -noreset 3>&1 </dev/null >/dev/null 2>&1) ||
        { say "Xvfb did not start."; return 0; }
    export DISPLAY=":$number"
    unset WAYLAND_DISPLAY
}
