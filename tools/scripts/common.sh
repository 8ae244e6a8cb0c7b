# Shared by ./run, ./test and ./dev. Sourced, with $root set to the repository.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian package, and how to tell that what it brings is there.
game_needs=(
  "libgl1 library libGL.so.1"
  "libglx-mesa0 library libGLX_[a-z]*.so.0"
  "libx11-6 library libX11.so.6"
  "libxext6 library libXext.so.6"
  "libxcursor1 library libXcursor.so.1"
  "libxi6 library libXi.so.6"
  "libxrandr2 library libXrandr.so.2"
  "fontconfig program fc-list"
  "fonts-comic-neue font Comic"
  "fonts-noto-color-emoji font Color.Emoji"
)
# What the native compiler of `./dev publish` links with.
native_compiler_needs=(
  "clang program clang"
  "zlib1g-dev library libz\.so[[:space:]]"
)
virtual_display_needs=(
  "xvfb program Xvfb"
  "xdotool program xdotool"
)

has_library() { PATH="$PATH:/sbin:/usr/sbin" ldconfig -p 2>/dev/null | grep "$1" >/dev/null; }
has_program() { command -v "$1" >/dev/null; }
has_font() { fc-list : family 2>/dev/null | grep -i "$1" >/dev/null; }

# Installs just what is missing on Debian and Ubuntu, and names it on other Linux systems. macOS and Windows need nothing.
install_missing() {
  if ! has_program dotnet; then
    echo "Tavrundle needs the .NET 10 SDK, and there is no 'dotnet' on the PATH." >&2
    exit 1
  fi
  [ "$(uname -s)" = Linux ] || return 0

  local need package kind name missing=() as_root=()
  for need in "$@"; do
    read -r package kind name <<<"$need"
    "has_$kind" "$name" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" = 0 ] || as_root=(sudo)
  if has_program apt-get; then
    echo "Installing missing system packages: ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >&2 && return 0
  fi
  echo "Carrying on without these; please install them (Debian's names): ${missing[*]}" >&2
}

# build_if_changed PROJECT CONFIGURATION SOURCE...: builds unless nothing among the sources is newer than the last build.
build_if_changed() {
  local project=$1 configuration=$2 name stamp log
  shift 2
  name=$(basename "$project")
  stamp="$root/artifacts/bin/$name/$configuration/.built"
  if [ -e "$stamp" ] && [ -z "$(cd "$root" && find "$@" Directory.* global.json -newer "$stamp" -print -quit)" ]; then
    return 0
  fi

  echo "Building $name..." >&2
  mkdir -p "$(dirname "$stamp")"
  # Dated from before the build, so that an edit made during it is not missed.
  touch "$stamp.new"
  if ! log=$(cd "$root" && dotnet build "$project" --configuration "$configuration" --verbosity quiet 2>&1); then
    echo "$log" >&2
    exit 1
  fi
  mv "$stamp.new" "$stamp"
}

# publish_native PROJECT FOLDER: native code for linux-x64 that runs without .NET, as a player is handed it.
publish_native() {
  local project=$1 folder log
  folder=$(realpath -m "$2")
  echo "Publishing $(basename "$project") as native code into $folder..." >&2
  if ! log=$(cd "$root" && dotnet publish "$project" --configuration release -p:PublishNative=true --output "$folder" 2>&1); then
    echo "$log" >&2
    exit 1
  fi
  # Only the game-server client's own warning is let through (Directory.Build.targets says why); it is shown, not hidden.
  grep -E ': warning ' <<<"$log" | sed -E 's/ \[[^]]*\]$//' | sort -u >&2 || true
}
