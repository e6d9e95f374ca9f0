-- A commit waits for the disk, so what the game was told survives a power cut.
PRAGMA journal_mode = WAL;
PRAGMA synchronous = FULL;
PRAGMA foreign_keys = ON;

BEGIN IMMEDIATE;

-- Written at every start, so that a read-only file is found out now and not in the middle of play.
PRAGMA user_version = 1;

-- Times are UTC texts, which sort by time. A rival is a player without a device or a token.
CREATE TABLE IF NOT EXISTS players (
    id              INTEGER PRIMARY KEY,
    name            TEXT NOT NULL UNIQUE COLLATE NOCASE,
    avatar          INTEGER NOT NULL,
    device_id       TEXT,
    app_id          INTEGER,
    token_hash      BLOB UNIQUE,
    mobile          TEXT NOT NULL DEFAULT '',
    coins           INTEGER NOT NULL DEFAULT 0 CHECK (coins >= 0),
    topped_up_on    TEXT NOT NULL DEFAULT '',
    lottery_chances INTEGER NOT NULL DEFAULT 0,
    UNIQUE (device_id, app_id)
);

CREATE TABLE IF NOT EXISTS game_tokens (
    id         INTEGER PRIMARY KEY,
    player_id  INTEGER NOT NULL REFERENCES players,
    token_hash BLOB NOT NULL UNIQUE
);

CREATE TABLE IF NOT EXISTS one_time_codes (
    mobile     TEXT PRIMARY KEY,
    token_hash BLOB NOT NULL UNIQUE,
    code_hash  BLOB NOT NULL,
    expires_at TEXT NOT NULL,
    tries_left INTEGER NOT NULL
);

-- A league's newest season is its current one.
CREATE TABLE IF NOT EXISTS seasons (
    id        INTEGER PRIMARY KEY,
    league_id INTEGER NOT NULL,
    starts_at TEXT NOT NULL
);

CREATE TABLE IF NOT EXISTS scores (
    season_id INTEGER NOT NULL REFERENCES seasons,
    player_id INTEGER NOT NULL REFERENCES players,
    money     INTEGER NOT NULL,
    scored_at TEXT NOT NULL,
    PRIMARY KEY (season_id, player_id)
);

CREATE TABLE IF NOT EXISTS prizes (
    id        INTEGER PRIMARY KEY,
    player_id INTEGER NOT NULL REFERENCES players,
    money     INTEGER NOT NULL
);

-- AUTOINCREMENT: the id of a dropped round must never name another one.
CREATE TABLE IF NOT EXISTS rounds (
    id         INTEGER PRIMARY KEY AUTOINCREMENT,
    player_id  INTEGER NOT NULL REFERENCES players,
    league_id  INTEGER NOT NULL,
    package_id INTEGER NOT NULL,
    correct    INTEGER NOT NULL DEFAULT 0,
    wrong      INTEGER NOT NULL DEFAULT 0,
    winnings   INTEGER -- NULL until the round has ended
);

-- The questions that a round has still to ask, in the order of their ids.
CREATE TABLE IF NOT EXISTS open_questions (
    id           INTEGER PRIMARY KEY AUTOINCREMENT,
    round_id     INTEGER NOT NULL REFERENCES rounds ON DELETE CASCADE,
    text         TEXT NOT NULL,
    right_number INTEGER NOT NULL,
    answer1      TEXT NOT NULL,
    answer2      TEXT NOT NULL,
    answer3      TEXT NOT NULL,
    answer4      TEXT NOT NULL
);

-- The questions that a player has been asked, the latest with the highest id.
CREATE TABLE IF NOT EXISTS met_questions (
    id        INTEGER PRIMARY KEY AUTOINCREMENT,
    player_id INTEGER NOT NULL REFERENCES players,
    text      TEXT NOT NULL,
    UNIQUE (player_id, text)
);

COMMIT;
