# Shared by ./play, ./test and ./dev: system packages, and building only what is stale.
# A start with nothing stale runs no process but one find a step, since each costs the launch some milliseconds.
CDPATH='' cd "${BASH_SOURCE[0]%/*}/.."
root=$PWD
cd "$OLDPWD"
stamps=$root/build/stamps
bin=$root/build/bin
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

# Settings of the collector that the runtime reads only from the environment, for the processes that run the game.
# Each story page, screen change and batch leaves a few megabytes that live a while (decoders of the sounds playing,
# replies, the new screen's tree); with the default budget of new objects a collection came every one or two seconds
# and copied them at a stop of 5 to 25 ms. Three times the room makes those stops a third as frequent, and costs no
# resident memory on the screens measured, since the collection after each change of screen gives the room back.
game_settings() { export DOTNET_GCgen0size=0x3000000; }

fail() {
  echo "$*" >&2
  exit 1
}

program() { echo "$bin/$1/current/$1"; }

published() { echo "$bin/$1/published/$1"; }

run_program() { "$(program "$1")" "${@:2}"; }

# Installs those of the named Debian packages that are missing. Other systems are left to their owner.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local installed package missing=() as_root=()
  # Each installed package has its list of files here, so a start with nothing missing costs no process.
  local arch=${HOSTTYPE/x86_64/amd64}
  arch=${arch/aarch64/arm64}
  for package in "$@"; do
    [ -e "/var/lib/dpkg/info/$package.list" ] || [ -e "/var/lib/dpkg/info/$package:$arch.list" ] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  missing=()
  installed=$(dpkg-query -W -f '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    grep -qxF "$package installed" <<<"$installed" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing system packages: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    fail "Could not install them. As root, run: apt-get install ${missing[*]}"
}

need_sdk() {
  command -v dotnet >/dev/null || fail "Halden needs the .NET 10 SDK: install it from https://dot.net and run this again."
}

# Japanese, and emoji in colour for what a player types or pastes into a field.
need_fonts() { need_packages libfontconfig1 fonts-noto-cjk fonts-noto-color-emoji; }

need_window() { need_packages libx11-6 libxcb-shm0 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6; }

# changed_since STAMP PATH…: whether anything under the paths, which are patterns inside the repository, is newer than the
# stamp. Files are compared in the shell, and all folders, less those inside one listed before, are searched by one find.
changed_since() {
  local stamp=$1 word path folder folders=()
  shift
  for word in "$@"; do
    for path in "$root"/$word; do
      if [ -d "$path" ]; then
        for folder in "${folders[@]}"; do [[ $path == "$folder"/* ]] && continue 2; done
        folders+=("$path")
      elif [ "$path" -nt "$stamp" ]; then
        return 0
      fi
    done
  done
  [ ${#folders[@]} -gt 0 ] && [ -n "$(find "${folders[@]}" -newer "$stamp" -print -quit 2>/dev/null)" ]
}

# when_stale NAME "PATH…" COMMAND…: runs the command unless it has succeeded since anything under the paths last changed.
when_stale() {
  local name=$1 stamp=$stamps/$1 paths
  read -ra paths <<<"$2"
  shift 2
  # A step that several builds share is checked once a run.
  [[ " ${fresh:-} " == *" $name "* ]] && return 0
  if [ -e "$stamp" ] && ! changed_since "$stamp" "${paths[@]}"; then
    fresh="${fresh:-} $name"
    return 0
  fi
  mkdir -p "$stamps"
  # Dated before the work, so that an edit made meanwhile still counts as newer.
  touch "$stamp.$$"
  (cd "$root" && "$@") || { rm -f "$stamp.$$" "$stamp"; exit 1; }
  mv "$stamp.$$" "$stamp"
}

quietly() {
  local output
  output=$("$@" 2>&1) || { sed "s| \[$root/.*||; s|$root/||" <<<"$output" | awk '!seen[$0]++' >&2; return 1; }
}

compile() {
  echo "Building $1" >&2
  # The projects mostly wait for one another, so further build processes would cost more to start than they save.
  quietly dotnet build "$1" --no-restore -m:1 -v q -clp:NoSummary
}

# Compiles ahead of time, so that the program starts sooner and does not stutter at code that it has not run before.
# That compiler is a further download. Where it cannot be had, an ordinary build takes the place of the result.
precompile() {
  local publish=(dotnet publish "$1" -m:1 -v q -o "$(dirname "$(published "$2")")")
  echo "Building $1" >&2
  "${publish[@]}" -p:PublishReadyToRun=true >/dev/null && return 0
  quietly "${publish[@]}" && echo "Could not compile it ahead of time, so it will be slower to start." >&2
}

restore() {
  need_sdk
  when_stale restore "Directory.*.props src/*/*.csproj src/client/*.props src/client/framework/*.csproj tools/*/*.csproj tests/*.csproj" quietly dotnet restore -m:1
}

# build FOLDER [FOLDER IT DEPENDS ON…]
build() {
  restore
  when_stale "${1//\//-}" "Directory.*.props $*" compile "$1"
}

# publish FOLDER PROGRAM
publish() {
  need_sdk
  when_stale "published-$2" "Directory.*.props src $1" precompile "$1" "$2"
}

# build_content [--timings]
build_content() {
  build tools/content
  [ -d "$root/build/content" ] || rm -f "$stamps/content"
  when_stale content "content tools/content" one_content_build run_program Halden.Content "$@"
}

# Runs the command once no other build of the content, such as one that ./play left going behind the game, is running.
one_content_build() {
  mkdir -p "$stamps"
  (
    exec 9>"$stamps/content.lock"
    ! command -v flock >/dev/null || flock 9
    "$@"
  )
}

# build_content_first: for ./play. Returns once the game has what it reads before its first download, and leaves the
# server's archives to be made behind it: its server holds the manifest back until they are there, and the download
# screen shows how far they have come. Only one such build runs at a time.
build_content_first() {
  build tools/content
  [ -d "$root/build/content" ] || rm -f "$stamps/content"
  local stamp=$stamps/content ready=$stamps/content.ready.$$ builder
  [ " ${fresh:-} " != *" content "* ] || return 0
  if [ -e "$stamp" ] && ! changed_since "$stamp" content tools/content; then
    fresh="${fresh:-} content"
    return 0
  fi
  mkdir -p "$stamps"
  touch "$stamp.$$"
  (
    cd "$root"
    if one_content_build run_program Halden.Content --ready "$ready" >/dev/null; then
      mv "$stamp.$$" "$stamp"
    else
      rm -f "$stamp.$$" "$stamp" "$ready"
      exit 1
    fi
  ) &
  builder=$!
  while [ ! -e "$ready" ] && kill -0 "$builder" 2>/dev/null; do sleep 0.05; done
  rm -f "$ready"
  kill -0 "$builder" 2>/dev/null || wait "$builder" || exit 1
}

publish_game() { publish src/desktop Halden.Desktop; }

publish_driver() { publish tools/driver Halden.Driver; }

build_driver() { build tools/driver src; }

build_tests() { build tests src tools; }
