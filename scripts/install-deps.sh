#!/usr/bin/env bash
# Installs the system packages the game's window, sound and the windowed smoke run need on
# Debian or Ubuntu. Run it as it is: not run as root, it asks for root itself (sudo, else su).
#
# fonts-wqy-microhei is a small font with the Chinese letters (the advert bridge's notice is
# Chinese); desktop-file-utils checks the desktop entry; x11-apps and netpbm grab the whole
# virtual screen in CI, to see the window on it, and xdotool sends it a tap quicker than a frame.
set -euo pipefail

if [ "$(id -u)" -ne 0 ]; then
    if command -v sudo >/dev/null 2>&1; then
        exec sudo "$0" "$@"
    elif command -v su >/dev/null 2>&1; then
        echo "Installing system packages needs root: enter root's password." >&2
        exec su root -c "$(printf '%q ' "$(readlink -f "$0")" "$@")"
    else
        echo "Installing system packages needs root, and neither sudo nor su is here: run this script as root." >&2
        exit 1
    fi
fi

export DEBIAN_FRONTEND=noninteractive
apt-get update -q
# The sound library changed its package name on newer releases; take whichever exists.
asound=libasound2
if apt-cache show libasound2t64 >/dev/null 2>&1; then asound=libasound2t64; fi
apt-get install -y -q --no-install-recommends \
    libgl1 libgl1-mesa-dri libegl1 libx11-6 libxrandr2 libxi6 libxcursor1 libxinerama1 libxext6 \
    "$asound" libfontconfig1 fontconfig fonts-dejavu-core fonts-wqy-microhei \
    desktop-file-utils \
    xvfb xauth x11-apps netpbm xdotool
