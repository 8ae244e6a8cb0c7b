PRAGMA user_version = 2;
BEGIN TRANSACTION;
CREATE TABLE emails (
    address TEXT PRIMARY KEY,
    player_id TEXT NOT NULL UNIQUE REFERENCES players ON DELETE CASCADE,
    password_hash TEXT NOT NULL,
    verified INTEGER NOT NULL);
INSERT INTO "emails" VALUES('ann@example.com','6793cb43-4ef4-4b63-857e-ff09e134b0fe','AQAAAAIAAYagAAAAEG313xrakcE6dqgYs3rSZ1yVjde7N79q6M2cWS2jtoNqXQiWqOMJjbXo41WGe8jNxA==',1);
CREATE TABLE friends (
    player_id TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
    friend_id TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
    PRIMARY KEY (player_id, friend_id));
INSERT INTO "friends" VALUES('22bf0871-4d6e-48f7-8067-20aa6ba842ec','6793cb43-4ef4-4b63-857e-ff09e134b0fe');
INSERT INTO "friends" VALUES('6793cb43-4ef4-4b63-857e-ff09e134b0fe','22bf0871-4d6e-48f7-8067-20aa6ba842ec');
CREATE TABLE identities (
    provider TEXT NOT NULL,
    subject TEXT NOT NULL,
    player_id TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
    PRIMARY KEY (provider, subject),
    UNIQUE (player_id, provider));
INSERT INTO "identities" VALUES('device','68108dd29d8b4c1e8278a11947fdba77','6793cb43-4ef4-4b63-857e-ff09e134b0fe');
INSERT INTO "identities" VALUES('device','9786755832beba2e587a1e602b306f06','65196589-79e5-48b3-9363-9d0ab68515f4');
INSERT INTO "identities" VALUES('device','9413c8f12ecab1b7703162f5c60a478b','8a8b4877-16fc-4ad4-8f95-7d0199df0f88');
INSERT INTO "identities" VALUES('device','c9ddef5e7b3e19555a72f6276cbd465b','596c542a-19c7-4aac-beba-b9fac13cbed8');
INSERT INTO "identities" VALUES('device','6697e0f80db93f4fcaa5963fd0b74c16','0a627977-bfc9-4ace-96df-c4f5ca016a04');
INSERT INTO "identities" VALUES('device','7355518e703737271d5f664efd7e8577','22bf0871-4d6e-48f7-8067-20aa6ba842ec');
INSERT INTO "identities" VALUES('facebook','302c1e10ba4c170e213d7646d601ff29','6793cb43-4ef4-4b63-857e-ff09e134b0fe');
INSERT INTO "identities" VALUES('facebook','89e1f2ddc6f36fd5504a24014aa0a127','22bf0871-4d6e-48f7-8067-20aa6ba842ec');
CREATE TABLE mail_links (
    fingerprint TEXT PRIMARY KEY,
    purpose TEXT NOT NULL,
    address TEXT NOT NULL REFERENCES emails ON DELETE CASCADE,
    expires INTEGER NOT NULL);
INSERT INTO "mail_links" VALUES('9151759e513b2edf2559a2b770c475f3327b6db8bfa2d2fea5bdef6f9bd2c460','reset','ann@example.com',1741262400);
CREATE TABLE members (
    team_id TEXT NOT NULL REFERENCES teams ON DELETE CASCADE,
    player_id TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
    rank INTEGER NOT NULL,
    PRIMARY KEY (team_id, player_id));
INSERT INTO "members" VALUES('bd64b99f-f563-43f6-9e78-908458283f0f','6793cb43-4ef4-4b63-857e-ff09e134b0fe',0);
INSERT INTO "members" VALUES('bd64b99f-f563-43f6-9e78-908458283f0f','65196589-79e5-48b3-9363-9d0ab68515f4',2);
INSERT INTO "members" VALUES('bd64b99f-f563-43f6-9e78-908458283f0f','8a8b4877-16fc-4ad4-8f95-7d0199df0f88',2);
INSERT INTO "members" VALUES('f385f721-e145-43b1-9eec-3a8b00deafe0','596c542a-19c7-4aac-beba-b9fac13cbed8',0);
INSERT INTO "members" VALUES('f385f721-e145-43b1-9eec-3a8b00deafe0','0a627977-bfc9-4ace-96df-c4f5ca016a04',1);
INSERT INTO "members" VALUES('f385f721-e145-43b1-9eec-3a8b00deafe0','22bf0871-4d6e-48f7-8067-20aa6ba842ec',3);
CREATE TABLE messages (
    sequence INTEGER PRIMARY KEY,
    team_id TEXT NOT NULL REFERENCES teams ON DELETE CASCADE,
    json TEXT NOT NULL);
INSERT INTO "messages" VALUES(1,'bd64b99f-f563-43f6-9e78-908458283f0f','{"channel_id":"3.bd64b99f-f563-43f6-9e78-908458283f0f..","group_id":"bd64b99f-f563-43f6-9e78-908458283f0f","message_id":"605557f5-f975-4435-b062-1debbdbeae57","code":3,"sender_id":"65196589-79e5-48b3-9363-9d0ab68515f4","username":"Bob","content":"{}","create_time":"2025-03-05T12:00:00Z","update_time":"2025-03-05T12:00:00Z","persistent":true}');
INSERT INTO "messages" VALUES(2,'bd64b99f-f563-43f6-9e78-908458283f0f','{"channel_id":"3.bd64b99f-f563-43f6-9e78-908458283f0f..","group_id":"bd64b99f-f563-43f6-9e78-908458283f0f","message_id":"f36c3d1c-0a95-4fcc-b829-fe719fc89677","code":3,"sender_id":"8a8b4877-16fc-4ad4-8f95-7d0199df0f88","username":"Cy","content":"{}","create_time":"2025-03-05T12:00:00Z","update_time":"2025-03-05T12:00:00Z","persistent":true}');
INSERT INTO "messages" VALUES(3,'f385f721-e145-43b1-9eec-3a8b00deafe0','{"channel_id":"3.f385f721-e145-43b1-9eec-3a8b00deafe0..","group_id":"f385f721-e145-43b1-9eec-3a8b00deafe0","message_id":"7bc15f7e-cc40-4626-b1f4-9bd60dd19e88","code":4,"sender_id":"0a627977-bfc9-4ace-96df-c4f5ca016a04","username":"Eve","content":"{}","create_time":"2025-03-05T12:00:00Z","update_time":"2025-03-05T12:00:00Z","persistent":true}');
INSERT INTO "messages" VALUES(4,'f385f721-e145-43b1-9eec-3a8b00deafe0','{"channel_id":"3.f385f721-e145-43b1-9eec-3a8b00deafe0..","group_id":"f385f721-e145-43b1-9eec-3a8b00deafe0","message_id":"2b3377ac-4b84-4ba3-aa11-df4d632ef8ad","code":7,"sender_id":"0a627977-bfc9-4ace-96df-c4f5ca016a04","username":"Eve","content":"{}","create_time":"2025-03-05T12:00:00Z","update_time":"2025-03-05T12:00:00Z","persistent":true}');
INSERT INTO "messages" VALUES(5,'bd64b99f-f563-43f6-9e78-908458283f0f','{"channel_id":"3.bd64b99f-f563-43f6-9e78-908458283f0f..","group_id":"bd64b99f-f563-43f6-9e78-908458283f0f","message_id":"27eedc20-13ab-4da5-a37a-88a2dc990dc3","code":0,"sender_id":"6793cb43-4ef4-4b63-857e-ff09e134b0fe","username":"Ann","content":"{\"message\":\"Hello team\"}","create_time":"2025-03-05T12:00:00Z","update_time":"2025-03-05T12:00:00Z","persistent":true}');
INSERT INTO "messages" VALUES(6,'bd64b99f-f563-43f6-9e78-908458283f0f','{"channel_id":"3.bd64b99f-f563-43f6-9e78-908458283f0f..","group_id":"bd64b99f-f563-43f6-9e78-908458283f0f","message_id":"4baa1b39-3b94-48d5-a0c0-ce0017fde55c","code":0,"sender_id":"65196589-79e5-48b3-9363-9d0ab68515f4","username":"Bob","content":"{\"message\":\"Hi \\\"Ann\\\" \uD83E\uDDE6\"}","create_time":"2025-03-05T12:00:00Z","update_time":"2025-03-05T12:00:00Z","persistent":true}');
INSERT INTO "messages" VALUES(7,'f385f721-e145-43b1-9eec-3a8b00deafe0','{"channel_id":"3.f385f721-e145-43b1-9eec-3a8b00deafe0..","group_id":"f385f721-e145-43b1-9eec-3a8b00deafe0","message_id":"a07c915e-ff3d-4e57-9cbf-0ce739d61dc4","code":0,"sender_id":"596c542a-19c7-4aac-beba-b9fac13cbed8","username":"Dan","content":"{\"message\":\"Welcome, Eve\"}","create_time":"2025-03-05T12:00:00Z","update_time":"2025-03-05T12:00:00Z","persistent":true}');
INSERT INTO "messages" VALUES(8,'f385f721-e145-43b1-9eec-3a8b00deafe0','{"channel_id":"3.f385f721-e145-43b1-9eec-3a8b00deafe0..","group_id":"f385f721-e145-43b1-9eec-3a8b00deafe0","message_id":"c0c4a211-af1e-4bfa-bc92-236a60c88740","code":0,"sender_id":"0a627977-bfc9-4ace-96df-c4f5ca016a04","username":"Eve","content":"{\"message\":\"Thanks!\"}","create_time":"2025-03-05T12:00:00Z","update_time":"2025-03-05T12:00:00Z","persistent":true}');
CREATE TABLE notifications (
    sequence INTEGER PRIMARY KEY,
    id TEXT NOT NULL,
    player_id TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
    json TEXT NOT NULL);
INSERT INTO "notifications" VALUES(1,'163e42d9-6209-40b7-aaa3-8b6c6f3f4bc7','0a627977-bfc9-4ace-96df-c4f5ca016a04','{"id":"163e42d9-6209-40b7-aaa3-8b6c6f3f4bc7","code":-4,"subject":"-","content":"{}","sender_id":"596c542a-19c7-4aac-beba-b9fac13cbed8","create_time":"2025-03-05T12:00:00Z","persistent":true}');
INSERT INTO "notifications" VALUES(2,'dff1bc93-8631-4381-84d0-184a7d193c47','65196589-79e5-48b3-9363-9d0ab68515f4','{"id":"dff1bc93-8631-4381-84d0-184a7d193c47","code":8,"subject":"-","content":"{\"senderName\":\"Cy\",\"key\":7,\"requestType\":1}","sender_id":"8a8b4877-16fc-4ad4-8f95-7d0199df0f88","create_time":"2025-03-05T12:00:00Z","persistent":true}');
INSERT INTO "notifications" VALUES(3,'38454839-3ba0-4b94-893a-6d34c4e35b62','6793cb43-4ef4-4b63-857e-ff09e134b0fe','{"id":"38454839-3ba0-4b94-893a-6d34c4e35b62","code":12,"subject":"A friend you invited has joined Tavrundle!","content":"{\"p\":10}","sender_id":"8a8b4877-16fc-4ad4-8f95-7d0199df0f88","create_time":"2025-03-05T12:00:00Z","persistent":true}');
CREATE TABLE players (
    id TEXT PRIMARY KEY,
    username TEXT NOT NULL UNIQUE COLLATE NOCASE,
    state TEXT NOT NULL);
INSERT INTO "players" VALUES('6793cb43-4ef4-4b63-857e-ff09e134b0fe','Ann','{"developer":0,"ll":0,"dn":"Ann","avatar":0,"op":65535,"l":1,"c":10,"hc":55,"el":200,"et":1741176000,"ln":[0,0,0,0,0,0,0,0,0,0],"bn":[0,0,0,0,0],"g":{"s":0,"t":0,"f":"","id":"","fn":""},"wl":{"key":0,"type":0,"t":0,"id":""},"sx":[{"s":1,"n":1}],"st":[],"ev":[],"prevPairs":0,"prevSets":0,"ac":"","stats":{"sm":0,"nr":0,"fg":0,"fr":0,"hc":55},"pg":0,"pr":0,"ref":"","lb":0,"lp":1741176000,"teamJoinTime":0,"mv":0,"md":0,"cv":0,"cd":0}');
INSERT INTO "players" VALUES('65196589-79e5-48b3-9363-9d0ab68515f4','Bob','{"developer":0,"ll":0,"dn":"Bob","avatar":0,"op":65535,"l":1,"c":10,"hc":0,"el":200,"et":1741176000,"ln":[0,0,0,0,0,0,0,0,0,0],"bn":[0,0,0,0,0],"g":{"s":0,"t":0,"f":"","id":"","fn":""},"wl":{"key":7,"type":1,"t":1741176000,"id":"8a8b4877-16fc-4ad4-8f95-7d0199df0f88"},"sx":[{"s":1,"n":1}],"st":[],"ev":[],"prevPairs":0,"prevSets":0,"ac":"","stats":{"sm":0,"nr":0,"fg":0,"fr":1,"hc":0},"pg":0,"pr":0,"ref":"","lb":0,"lp":1741176000,"teamJoinTime":1741176000,"mv":0,"md":0,"cv":0,"cd":0}');
INSERT INTO "players" VALUES('8a8b4877-16fc-4ad4-8f95-7d0199df0f88','Cy','{"developer":0,"ll":0,"dn":"Cy","avatar":0,"op":65535,"l":1,"c":10,"hc":0,"el":200,"et":1741176000,"ln":[0,0,0,0,0,0,0,0,0,0],"bn":[0,0,0,0,0],"g":{"s":0,"t":0,"f":"","id":"","fn":""},"wl":{"key":0,"type":0,"t":0,"id":""},"sx":[{"s":1,"n":1}],"st":[],"ev":[],"prevPairs":0,"prevSets":0,"ac":"","stats":{"sm":0,"nr":0,"fg":1,"fr":0,"hc":0},"pg":0,"pr":0,"ref":"6793cb43-4ef4-4b63-857e-ff09e134b0fe","lb":0,"lp":1741176000,"teamJoinTime":1741176000,"mv":0,"md":0,"cv":0,"cd":0}');
INSERT INTO "players" VALUES('596c542a-19c7-4aac-beba-b9fac13cbed8','Dan','{"developer":0,"ll":0,"dn":"Dan","avatar":0,"op":65535,"l":1,"c":10,"hc":0,"el":200,"et":1741176000,"ln":[0,0,0,0,0,0,0,0,0,0],"bn":[0,0,0,0,0],"g":{"s":0,"t":0,"f":"","id":"","fn":""},"wl":{"key":0,"type":0,"t":0,"id":""},"sx":[{"s":1,"n":1}],"st":[],"ev":[],"prevPairs":0,"prevSets":0,"ac":"","stats":{"sm":0,"nr":0,"fg":0,"fr":0,"hc":0},"pg":0,"pr":0,"ref":"","lb":0,"lp":1741176000,"teamJoinTime":0,"mv":0,"md":0,"cv":0,"cd":0}');
INSERT INTO "players" VALUES('0a627977-bfc9-4ace-96df-c4f5ca016a04','Eve','{"developer":0,"ll":0,"dn":"Eve","avatar":0,"op":65535,"l":1,"c":0,"hc":0,"el":200,"et":1741176000,"ln":[0,0,0,0,0,0,0,0,0,0],"bn":[0,0,0,0,0],"g":{"s":0,"t":0,"f":"","id":"","fn":""},"wl":{"key":0,"type":0,"t":0,"id":""},"sx":[],"st":[],"ev":[],"prevPairs":0,"prevSets":0,"ac":"","stats":{"sm":0,"nr":0,"fg":0,"fr":0,"hc":0},"pg":0,"pr":0,"ref":"","lb":0,"lp":1741176000,"teamJoinTime":1741176000,"mv":0,"md":0,"cv":0,"cd":0}');
INSERT INTO "players" VALUES('22bf0871-4d6e-48f7-8067-20aa6ba842ec','Fay','{"developer":0,"ll":0,"dn":"Fay","avatar":0,"op":65535,"l":1,"c":10,"hc":0,"el":200,"et":1741176000,"ln":[0,0,0,0,0,0,0,0,0,0],"bn":[0,0,0,0,0],"g":{"s":0,"t":0,"f":"","id":"","fn":""},"wl":{"key":0,"type":0,"t":0,"id":""},"sx":[{"s":1,"n":1}],"st":[],"ev":[],"prevPairs":0,"prevSets":0,"ac":"","stats":{"sm":0,"nr":0,"fg":0,"fr":0,"hc":0},"pg":0,"pr":0,"ref":"","lb":0,"lp":1741176000,"teamJoinTime":0,"mv":0,"md":0,"cv":0,"cd":0}');
CREATE TABLE purchases (
    transaction_id TEXT PRIMARY KEY,
    player_id TEXT NOT NULL REFERENCES players ON DELETE CASCADE);
INSERT INTO "purchases" VALUES('store-payment-0001','6793cb43-4ef4-4b63-857e-ff09e134b0fe');
CREATE TABLE scores (
    sequence INTEGER PRIMARY KEY AUTOINCREMENT,
    team_id TEXT NOT NULL,
    player_id TEXT NOT NULL UNIQUE,
    points INTEGER NOT NULL,
    FOREIGN KEY (team_id, player_id) REFERENCES members ON DELETE CASCADE);
INSERT INTO "scores" VALUES(6,'bd64b99f-f563-43f6-9e78-908458283f0f','8a8b4877-16fc-4ad4-8f95-7d0199df0f88',2);
INSERT INTO "scores" VALUES(7,'bd64b99f-f563-43f6-9e78-908458283f0f','65196589-79e5-48b3-9363-9d0ab68515f4',2);
INSERT INTO "scores" VALUES(8,'f385f721-e145-43b1-9eec-3a8b00deafe0','596c542a-19c7-4aac-beba-b9fac13cbed8',2);
INSERT INTO "scores" VALUES(9,'bd64b99f-f563-43f6-9e78-908458283f0f','6793cb43-4ef4-4b63-857e-ff09e134b0fe',3);
INSERT INTO "scores" VALUES(10,'f385f721-e145-43b1-9eec-3a8b00deafe0','0a627977-bfc9-4ace-96df-c4f5ca016a04',0);
CREATE TABLE server (token_secret TEXT NOT NULL, week_end INTEGER NOT NULL);
INSERT INTO "server" VALUES('8eedd27f692026e5f69fd75f71bada439a7ab94e2db002ed44a505f39cc4eba5',1741564800);
CREATE TABLE sessions (
    id TEXT PRIMARY KEY,
    player_id TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
    expires INTEGER NOT NULL);
INSERT INTO "sessions" VALUES('8e770011-c96a-40d1-8b0d-9d4289f7255d','22bf0871-4d6e-48f7-8067-20aa6ba842ec',1798645479);
INSERT INTO "sessions" VALUES('a2181d47-7e1b-4fc0-b61a-3dd7fbfbaf3c','65196589-79e5-48b3-9363-9d0ab68515f4',1798645479);
INSERT INTO "sessions" VALUES('c6d8b048-7121-4a61-98c7-edc83b24eb57','8a8b4877-16fc-4ad4-8f95-7d0199df0f88',1798645479);
INSERT INTO "sessions" VALUES('0bfe912d-809c-4318-ac45-3b2d2645e2ac','0a627977-bfc9-4ace-96df-c4f5ca016a04',1798645479);
INSERT INTO "sessions" VALUES('2a7f053a-2954-4f06-a39d-9b63b58b0fe9','22bf0871-4d6e-48f7-8067-20aa6ba842ec',1798645479);
INSERT INTO "sessions" VALUES('9d45cddc-4e85-4b76-ade6-eb5990c086c7','596c542a-19c7-4aac-beba-b9fac13cbed8',1798645479);
INSERT INTO "sessions" VALUES('d69205b1-22bf-46b2-a457-00a5d4e6dc2b','6793cb43-4ef4-4b63-857e-ff09e134b0fe',1798645479);
CREATE TABLE teams (
    id TEXT PRIMARY KEY,
    name TEXT NOT NULL,
    description TEXT NOT NULL,
    tag TEXT NOT NULL UNIQUE,
    round INTEGER NOT NULL,
    min_level INTEGER NOT NULL,
    show_in_search INTEGER NOT NULL,
    open INTEGER NOT NULL);
INSERT INTO "teams" VALUES('bd64b99f-f563-43f6-9e78-908458283f0f','Team OPN','Socks!','OPN',1,1,1,1);
INSERT INTO "teams" VALUES('f385f721-e145-43b1-9eec-3a8b00deafe0','Team CLS','Socks!','CLS',1,1,1,0);
CREATE INDEX messages_by_team ON messages (team_id);
DELETE FROM "sqlite_sequence";
INSERT INTO "sqlite_sequence" VALUES('scores',10);
COMMIT;
