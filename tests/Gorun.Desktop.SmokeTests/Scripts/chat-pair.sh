#!/usr/bin/env bash
# Two game processes on one backend store, each with its own data folder and an account without developer rights,
# started together in real time with chat-a.txt and chat-b.txt. Checks each log for the other's line, that B's line
# sent while A blocked B never reached A, and, in a second round, that A sees B leave within 10 s of B being killed.
# Usage: tests/Gorun.Desktop.SmokeTests/Scripts/chat-pair.sh OUT_DIR   (screenshots OUT_DIR/a.png, b.png, a-left.png)
set -euo pipefail
here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
root="$(cd "$here/../../.." && pwd)"
out="$(mkdir -p "${1:?output folder}" && cd "$1" && pwd)"
rm -rf "$out/A" "$out/B" "$out/S"
mkdir -p "$out/S"
cd "$root"
play() { xvfb-run -a ./play --scene GorunMain --dev --backend-db "$out/S/backend.db" "$@"; }

# The two accounts: made by a first developer start each, then named and stripped of their developer rights.
GORUN_DEV_ACCOUNT=chat-a:pass-word-chat-a play --data-dir "$out/A" --frames 20 > "$out/setup-a.txt" 2>&1
GORUN_DEV_ACCOUNT=chat-b:pass-word-chat-b play --data-dir "$out/B" --frames 20 > "$out/setup-b.txt" 2>&1
python3 - "$out/S/backend.db" <<'PY'
import sqlite3, sys
db = sqlite3.connect(sys.argv[1])
db.execute("update accounts set nickname = null where custom_id in ('chat-a', 'chat-b')")
db.execute("update accounts set nickname = '하늘' where custom_id = 'chat-a'")
db.execute("update accounts set nickname = '바다' where custom_id = 'chat-b'")
db.commit()
PY
./play admin --db "$out/S/backend.db" developer revoke chat-a > /dev/null
./play admin --db "$out/S/backend.db" developer revoke chat-b > /dev/null

GORUN_DEV_ACCOUNT=chat-a:pass-word-chat-a play --data-dir "$out/A" --frames 900 --input "$here/chat-a.txt" --screenshot "$out/a.png@840" > "$out/run-a.txt" 2>&1 &
a=$!
GORUN_DEV_ACCOUNT=chat-b:pass-word-chat-b play --data-dir "$out/B" --frames 900 --input "$here/chat-b.txt" --screenshot "$out/b.png@840" > "$out/run-b.txt" 2>&1 &
b=$!
wait "$a" "$b"

fail() { echo "chat-pair: $*" >&2; exit 1; }
grep -q "OnChat .*하늘님 안녕하세요, 반가워요!" "$out/A/logs/gorun.log" || fail "A never got B's answer"
grep -q "OnChat .*안녕하세요! 모두 반가워요" "$out/B/logs/gorun.log" || fail "B never got A's greeting"
grep -q "OnWhisper: from 바다 to 하늘 : message 이건 귓속말이에요" "$out/A/logs/gorun.log" || fail "A never got B's whisper"
grep -q "이 줄은 하늘님에게 보이면 안 돼요" "$out/B/logs/gorun.log" || fail "B's own line did not come back to B"
if grep -q "이 줄은 하늘님에게 보이면 안 돼요" "$out/A/logs/gorun.log"; then fail "B's line reached A while A blocked B"; fi

# Round two: B is killed once both are in the chat; A, still polling, sees B go offline and leave within 10 s.
joins_before=$(grep -c "OnJoinChannel Success" "$out/B/logs/gorun.log" || true)
# A only opens the full chat this time (the opening lines of its script): its participants show B, then not.
grep -v '^#' "$here/chat-a.txt" | grep -m 7 . > "$out/open-chat.txt"
GORUN_DEV_ACCOUNT=chat-a:pass-word-chat-a play --data-dir "$out/A" --frames 2400 --input "$out/open-chat.txt" --screenshot "$out/a-left.png" > "$out/left-a.txt" 2>&1 &
a=$!
GORUN_DEV_ACCOUNT=chat-b:pass-word-chat-b play --data-dir "$out/B" --frames 100000 > "$out/left-b.txt" 2>&1 &
b=$!
for _ in $(seq 1 120); do
  [ "$(grep -c "OnJoinChannel Success" "$out/B/logs/gorun.log" || true)" -gt "$joins_before" ] && break
  sleep 0.5
done
sleep 3
# Only the processes this script started, by their ids: B's game and its display.
descendants() { local p; for p in $(pgrep -P "$1"); do echo "$p"; descendants "$p"; done; }
killed_at=$(date +%s.%N)
kill -KILL $(descendants "$b") "$b" 2>/dev/null || true
wait "$a"
left=$(grep "유저 나감" "$out/A/logs/gorun.log" | tail -1 | cut -c1-23)
[ -n "$left" ] || fail "A never saw B go offline"
python3 - "$killed_at" "$left" <<'PY'
import datetime, sys
killed = float(sys.argv[1])
seen = datetime.datetime.strptime(sys.argv[2], "%Y-%m-%d %H:%M:%S.%f").timestamp()
print(f"chat-pair: A saw B leave {seen - killed:.1f} s after B was killed")
sys.exit(0 if seen - killed <= 10.5 else 1)
PY
echo "chat-pair: passed"
