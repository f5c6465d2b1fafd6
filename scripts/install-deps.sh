#!/usr/bin/env bash
# Installs the system packages the game's window, sound and the windowed smoke run need on
# Debian or Ubuntu. Run as root (or through sudo).
#
# fonts-wqy-microhei is a small font with the Chinese letters (the advert bridge's notice is
# Chinese); desktop-file-utils checks the desktop entry; x11-apps and netpbm grab the whole
# virtual screen in CI, to see the window on it, and xdotool sends it a tap quicker than a frame.
set -euo pipefail

if [ "$(id -u)" -ne 0 ]; then
    exec sudo "$0" "$@"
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
