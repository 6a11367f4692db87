# Sourced by run.sh and test.sh: makes sure that the SDK and the system packages are there.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libx11-6 libxext6 fontconfig)
test_packages=(xvfb xdotool python3 fonts-dejavu-core fonts-droid-fallback)
# For running the Windows build in CI; the 64-bit loader alone, without the 32-bit half.
wine_packages=(wine wine64)
# For CI's kill test on a real exFAT disk, as a USB stick has.
exfat_packages=(exfatprogs exfat-fuse)
# For CI's test of a save under a quota that the disk's free space does not show.
btrfs_packages=(btrfs-progs)

has_package() {
  case $1 in
    libx11-6) has_library libX11.so.6 ;;
    libxext6) has_library libXext.so.6 ;;
    fontconfig) command -v fc-list ;;
    xvfb) command -v Xvfb ;;
    xdotool) command -v xdotool ;;
    python3) command -v python3 ;;
    wine) command -v wine ;;
    wine64) command -v wine64 || [[ -x /usr/lib/wine/wine64 ]] ;;
    exfatprogs) command -v mkfs.exfat || [[ -x /usr/sbin/mkfs.exfat ]] ;;
    exfat-fuse) command -v mount.exfat-fuse || [[ -x /usr/sbin/mount.exfat-fuse ]] ;;
    btrfs-progs) command -v mkfs.btrfs || [[ -x /usr/sbin/mkfs.btrfs ]] ;;
    fonts-dejavu-core) has_font 'DejaVu Sans' ;;
    fonts-droid-fallback) has_font 'Droid Sans Fallback' ;;
  esac >/dev/null 2>&1
}

# The tests draw letters that the game's font lacks from these, as a player's system would.
has_font() {
  [[ -n $(fc-list ":family=$1" family 2>/dev/null) ]]
}

# The linker's cache is read once for all the libraries.
has_library() {
  [[ -v linker_cache ]] || linker_cache=$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p)
  [[ $linker_cache == *"$1"* ]]
}

require() {
  if ! command -v dotnet >/dev/null; then
    echo "Hollowmarch needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
  fi
  [[ $(uname) == Linux ]] || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    has_package "$package" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo)
  if ! command -v apt-get >/dev/null || ! command -v "${as_root[0]:-env}" >/dev/null; then
    echo "Please install your system's equivalent of these Debian packages: ${missing[*]}" >&2
    return 0
  fi

  echo "Installing the missing system packages: ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}
