-- Events, pings and ad records. Each kind is numbered by itself, so that the oldest are cheap to drop.
CREATE TABLE IF NOT EXISTS reports (
  kind INTEGER NOT NULL,
  number INTEGER NOT NULL,
  received_at INTEGER NOT NULL DEFAULT (unixepoch()),
  installation TEXT NOT NULL,
  type TEXT NOT NULL,
  app_version TEXT NOT NULL,
  json TEXT NOT NULL,
  PRIMARY KEY (kind, number)
);

-- Players, and the accounts that stand for teams on the team board.
CREATE TABLE IF NOT EXISTS accounts (
  number INTEGER PRIMARY KEY AUTOINCREMENT,
  id TEXT NOT NULL UNIQUE,
  login_hash TEXT UNIQUE, -- null until the first login
  is_team INTEGER NOT NULL,
  name TEXT NOT NULL DEFAULT '',
  name_key TEXT UNIQUE -- null unless a player holds the name alone
  -- name_look, what the name looks like whatever its script, is added by a later step of the start-up
);

-- Session tickets and chat tokens.
CREATE TABLE IF NOT EXISTS tickets (
  number INTEGER PRIMARY KEY,
  hash TEXT NOT NULL UNIQUE,
  account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
  purpose INTEGER NOT NULL
);
CREATE INDEX IF NOT EXISTS tickets_of_account ON tickets (account, purpose);

-- A board is in the order of sort_key: the higher value first, then the older account.
CREATE TABLE IF NOT EXISTS scores (
  account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
  board TEXT NOT NULL,
  value INTEGER NOT NULL CHECK (value BETWEEN 0 AND 0x7FFFFFFF),
  sort_key INTEGER NOT NULL GENERATED ALWAYS AS ((0x7FFFFFFF - value) << 32 | account) STORED,
  PRIMARY KEY (account, board)
) WITHOUT ROWID;
CREATE UNIQUE INDEX IF NOT EXISTS scores_in_order ON scores (board, sort_key);

-- Counting the scores ahead of one would take as long as the board. So we keep how many scores share each leading
-- run of bytes of the sort key, and a position is the sum of at most 255 such counts for each byte.
CREATE VIEW IF NOT EXISTS key_shifts (shift) AS VALUES (8), (16), (24), (32), (40), (48), (56);
CREATE TABLE IF NOT EXISTS score_counts (
  board TEXT NOT NULL,
  shift INTEGER NOT NULL,
  prefix INTEGER NOT NULL,
  entries INTEGER NOT NULL,
  PRIMARY KEY (board, shift, prefix)
) WITHOUT ROWID;

-- A score changes by being deleted and inserted again, so these two keep the counts true.
CREATE TRIGGER IF NOT EXISTS count_score AFTER INSERT ON scores BEGIN
  INSERT INTO score_counts SELECT NEW.board, shift, NEW.sort_key >> shift, 1 FROM key_shifts WHERE true
  ON CONFLICT DO UPDATE SET entries = entries + 1;
END;
CREATE TRIGGER IF NOT EXISTS uncount_score AFTER DELETE ON scores BEGIN
  INSERT INTO score_counts SELECT OLD.board, shift, OLD.sort_key >> shift, 0 FROM key_shifts WHERE true
  ON CONFLICT DO UPDATE SET entries = entries - 1;
END;
CREATE TRIGGER IF NOT EXISTS drop_empty_count AFTER UPDATE ON score_counts WHEN NEW.entries = 0 BEGIN
  DELETE FROM score_counts WHERE board = NEW.board AND shift = NEW.shift AND prefix = NEW.prefix;
END;

-- A team bears the name of its account, and ends with it.
CREATE TABLE IF NOT EXISTS teams (
  account INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
  id TEXT NOT NULL UNIQUE,
  name_key TEXT NOT NULL UNIQUE,
  -- name_look is added by a later step of the start-up
  icon TEXT NOT NULL,
  closed INTEGER NOT NULL DEFAULT 0,
  member_limit INTEGER NOT NULL,
  data_version INTEGER NOT NULL DEFAULT 0,
  data TEXT NOT NULL DEFAULT ''
);

-- The member of longest standing is the team's founder, so the role passes on by itself.
CREATE TABLE IF NOT EXISTS members (
  standing INTEGER PRIMARY KEY,
  player INTEGER NOT NULL UNIQUE REFERENCES accounts ON DELETE CASCADE,
  team INTEGER NOT NULL REFERENCES teams ON DELETE CASCADE
);
CREATE INDEX IF NOT EXISTS members_of_team ON members (team);

CREATE TABLE IF NOT EXISTS applications (
  team INTEGER NOT NULL REFERENCES teams ON DELETE CASCADE,
  player INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
  PRIMARY KEY (team, player)
);
CREATE INDEX IF NOT EXISTS applications_of_player ON applications (player);

CREATE TABLE IF NOT EXISTS roles (
  team INTEGER NOT NULL REFERENCES teams ON DELETE CASCADE,
  id TEXT NOT NULL,
  name TEXT NOT NULL,
  PRIMARY KEY (team, id)
);
