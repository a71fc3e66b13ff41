#!/usr/bin/env bash
# Window frame figures: the cost of one frame of each scene in a real window, next to a bare MonoGame window.
#   bench/window-frames.sh [ROUNDS]        (default 3; runs itself under xvfb-run when there is no display)
#   BEFORE_APP=/other/checkout/app/bin/Release/net10.0/Gorun.Desktop.dll bench/window-frames.sh
#     adds the four scenes of another build (say, before a change) to the same interleaved run.
# Each case runs for 60 and for 660 frames with a fixed frame time, interleaved with the others in every round, so a
# change in the machine's load touches all of them alike. A frame's cost is (run of 660 - run of 60) / 600, which
# leaves start-up and loading out; the table gives the median over the rounds of wall and CPU (user + system) time.
set -euo pipefail
here="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
rounds="${1:-3}"
if [ -z "${DISPLAY:-}" ]; then
  exec xvfb-run -a -s "-screen 0 1280x1024x24" "$0" "$@"
fi

cd "$here"
dotnet build app/Gorun.Desktop.csproj -c Release --nologo -v q -clp:ErrorsOnly >/dev/null
dotnet build bench/WindowBaseline/WindowBaseline.csproj -c Release --nologo -v q -clp:ErrorsOnly >/dev/null
app="$here/app/bin/Release/net10.0/Gorun.Desktop.dll"
baseline="$here/bench/WindowBaseline/bin/Release/net10.0/WindowBaseline.dll"
work="$(mktemp -d -t window-frames.XXXXXX)"
trap 'rm -rf "$work"' EXIT

cases=(baseline labels title main gallery sandbox)
if [ -n "${BEFORE_APP:-}" ]; then
  cases+=(title-before main-before gallery-before sandbox-before)
fi
describe() {
  case "$1" in
    *-before) echo "$(describe "${1%-before}") (before)" ;;
    baseline) echo "bare MonoGame window (clear, present)" ;;
    labels) echo "naive 200 labels + 200 rectangles" ;;
    title) echo "GorunTitle" ;;
    main) echo "GorunMain --dev" ;;
    gallery) echo "PlatformGallery" ;;
    sandbox) echo "ZuLibSandbox" ;;
  esac
}

command_of() {
  local name="$1" frames="$2"
  case "$name" in
    baseline) echo dotnet "$baseline" --frames "$frames" ;;
    labels) echo dotnet "$baseline" --frames "$frames" --labels ;;
    *)
      local scene dev="" dll="$app"
      if [[ "$name" == *-before ]]; then
        dll="$BEFORE_APP"
      fi
      case "${name%-before}" in
        title) scene=GorunTitle ;;
        main) scene=GorunMain; dev=--dev ;;
        gallery) scene=PlatformGallery ;;
        sandbox) scene=ZuLibSandbox ;;
      esac
      echo dotnet "$dll" --scene "$scene" $dev --frames "$frames" --fixed-dt 0.0166667 --seed 7 --data-dir "$work/data-$name" ;;
  esac
}

run_case() {
  local name="$1" frames="$2" round="$3"
  local out="$work/$name-$frames-$round"
  # shellcheck disable=SC2046
  /usr/bin/time -f "%e %U %S" -o "$out.time" $(command_of "$name" "$frames") >"$out.log" 2>&1 || {
    echo "$name ($frames frames) failed; its output:" >&2
    tail -n 20 "$out.log" >&2
    exit 1
  }
  read -r wall user sys <"$out.time"
  calls=$(sed -n 's/.*, \([0-9.]*\) draw calls per drawn frame.*/\1/p' "$out.log" | tail -n 1)
  echo "$name $frames $round $wall $(awk -v u="$user" -v s="$sys" 'BEGIN { printf "%.3f", u + s }') ${calls:-0}" >>"$work/runs"
}

# One warm run each: the data folders, the developer account and the disk cache exist before anything is timed.
for name in "${cases[@]}"; do run_case "$name" 2 0; done
: >"$work/runs"
load_before="$(cut -d' ' -f1-3 /proc/loadavg)"
for round in $(seq 1 "$rounds"); do
  for name in "${cases[@]}"; do
    run_case "$name" 60 "$round"
    run_case "$name" 660 "$round"
  done
  echo "round $round of $rounds done" >&2
done

echo "Machine: $(nproc) cores, $(grep -m1 'model name' /proc/cpuinfo | cut -d: -f2 | sed 's/^ *//'), load average $load_before before and $(cut -d' ' -f1-3 /proc/loadavg) after the runs; renderer: $(grep -h -m1 -o 'renderer .*' "$work"/title-660-1.log | sed 's/\.$//' || echo '?')"
echo
echo "| case | wall ms / frame | CPU ms / frame | wall vs bare | draw calls / frame |"
echo "|---|---:|---:|---:|---:|"
awk -v order="${cases[*]}" '
  { key = $1 " " $3; if ($2 == 60) { w60[key] = $4; c60[key] = $5 } else { w660[key] = $4; c660[key] = $5; calls[$1] = $6 } ; seen[$1] = 1; rounds[$3] = 1 }
  function median(list, n,   i, j, t) { for (i = 1; i <= n; i++) for (j = i + 1; j <= n; j++) if (list[j] < list[i]) { t = list[i]; list[i] = list[j]; list[j] = t } return n % 2 ? list[(n + 1) / 2] : (list[n / 2] + list[n / 2 + 1]) / 2 }
  END {
    n = split(order, names, " ")
    for (k = 1; k <= n; k++) {
      name = names[k]; m = 0
      for (r in rounds) { key = name " " r; m++; ws[m] = (w660[key] - w60[key]) / 600 * 1000; cs[m] = (c660[key] - c60[key]) / 600 * 1000 }
      wall[name] = median(ws, m); cpu[name] = median(cs, m)
    }
    for (k = 1; k <= n; k++) {
      name = names[k]
      printf "| %s | %.2f | %.2f | %.1f | %s |\n", name, wall[name], cpu[name], wall[name] / wall["baseline"], calls[name]
    }
  }' "$work/runs" | while IFS= read -r line; do
    name=$(sed -n 's/^| \([a-z-]*\) |.*/\1/p' <<<"$line")
    echo "${line/| $name |/| $(describe "$name") |}"
  done
