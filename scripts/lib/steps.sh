# Shared by the test scripts: counted steps and the Debian packages they need.

passed=0
failed=0
failures=()

# Runs one check; its output shows, its result counts.
step() {
    local name="$1"
    shift
    echo "=== $name"
    local started=$SECONDS
    if "$@"; then
        passed=$((passed + 1))
        echo "=== $name passed ($((SECONDS - started)) s)"
    else
        failed=$((failed + 1))
        failures+=("$name")
        echo "=== $name FAILED ($((SECONDS - started)) s)"
    fi
}

finish() {
    if ((failed > 0)); then echo "failed: ${failures[*]}"; fi
    echo "$passed passed, $failed failed"
    ((failed == 0))
}

as_root() {
    if [[ $(id -u) -eq 0 ]]; then "$@"; else sudo "$@"; fi
}

# Installs whichever of the packages are missing, after refreshing the package lists.
ensure_packages() {
    local missing=()
    for p in "$@"; do
        dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q "install ok installed" || missing+=("$p")
    done
    ((${#missing[@]} == 0)) && return 0
    echo "=== installing ${missing[*]}"
    as_root apt-get update -qq
    as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"
}
