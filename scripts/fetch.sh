# Obtains the third-party data that the build needs into artifacts/downloads (see THIRD-PARTY-NOTICES.md).

portrait=$downloads/astronaut.png
portrait_sha256=88431cd9653ccd539741b555fb0a46b61558b301d4110412b5bc28b5e3ea6cb5

networks=$downloads/face_mesh_solution_packed_assets.data
networks_package=@mediapipe/face_mesh@0.4.1657299874
networks_sha256=dbe5905c582c0462cdaea17e7e6ecea92edaa8cccc515c5e2e7291f2cbb5fb99

# fetch FILE SHA256 UNPACK
# UNPACK runs in an empty folder and leaves a file of that name somewhere below it.
fetch() {
    local file=$1 sha256=$2 unpack=$3 scratch=$downloads/scratch
    if ! has_checksum "$file" "$sha256"; then
        say "downloading $(basename "$file")"
        rm -rf "$scratch"
        mkdir -p "$scratch"
        (cd "$scratch"; "$unpack") >&2 < /dev/null
        find "$scratch" -name "$(basename "$file")" -exec mv {} "$file" \;
        rm -rf "$scratch"
        has_checksum "$file" "$sha256" || fail "$file does not have the checksum $sha256"
    fi
    # Readable by every user, whatever modes the archive gave it: unpacked by root, a file keeps them.
    chmod 644 "$file"
}

unpack_portrait() {
    command -v apt-get > /dev/null || fail "please copy skimage/data/astronaut.png from scikit-image to $portrait"
    apt-get download -qq python3-skimage 2> /dev/null || { as_root apt-get update -qq; apt-get download -qq python3-skimage; }
    dpkg-deb --extract ./*.deb .
}

unpack_networks() {
    require npm:npm
    local packed
    packed=$(npm pack --loglevel=error --ignore-scripts "$networks_package") ||
        fail "npm could not download $networks_package"
    tar -xzf "$packed"
}

fetch "$portrait" "$portrait_sha256" unpack_portrait
fetch "$networks" "$networks_sha256" unpack_networks
