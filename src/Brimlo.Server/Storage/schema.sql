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
