# Shared by ./run, ./test and ./tool.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "The .NET 10 SDK is needed, but there is no dotnet on the PATH." >&2
  exit 1
fi
# The built programs look here for a runtime that is not in the usual place.
export DOTNET_ROOT=${DOTNET_ROOT:-$(dirname "$(readlink -f "$(command -v dotnet)")")}

# build_if_stale NAME DOTNET-ARGUMENTS...: runs dotnet, quietly unless it fails, when a source changed since NAME was built.
build_if_stale() {
  local stamp="$root/artifacts/$1.stamp" output
  shift
  if [[ -f $stamp && -z $(find "$root"/{src,tests,Assets,Directory.*} -newer "$stamp" -print -quit) ]]; then
    return
  fi
  echo "Building..." >&2
  mkdir -p "$root/artifacts"
  touch "$stamp.new"
  if ! output=$(cd "$root" && dotnet "$@" --configuration Release --verbosity quiet 2>&1); then
    echo "$output" >&2
    exit 1
  fi
  mv "$stamp.new" "$stamp"
}

build_app() {
  build_if_stale app publish src/desktop --use-current-runtime --self-contained --output artifacts/app
}

# The real window is tried on a display of its own.
install_display_tools() {
  if command -v Xvfb >/dev/null && command -v xdotool >/dev/null; then
    return
  fi
  local as_root=()
  [[ $(id -u) == 0 ]] || as_root=(sudo)
  echo "Installing Xvfb and xdotool..." >&2
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq \
    xvfb xdotool libxext6 libxi6 libxrandr2 libxcursor1 libxfixes3 >/dev/null
}
