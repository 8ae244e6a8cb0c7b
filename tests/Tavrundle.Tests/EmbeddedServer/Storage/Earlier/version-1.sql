PRAGMA user_version = 1;
BEGIN TRANSACTION;
CREATE TABLE emails (
    address TEXT PRIMARY KEY,
    player_id TEXT NOT NULL UNIQUE REFERENCES players ON DELETE CASCADE,
    password_hash TEXT NOT NULL,
    verified INTEGER NOT NULL);
INSERT INTO "emails" VALUES('ann@example.com','2f683340-029d-47ff-a37a-b31fc561af21','AQAAAAIAAYagAAAAENdfzkuEcQ9eQIJh4A1gJT4EZdGmml4Z+8y62uwySykIbdGkuTjRFYuXYEew6W7gAg==',1);
CREATE TABLE friends (
    player_id TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
    friend_id TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
    PRIMARY KEY (player_id, friend_id));
INSERT INTO "friends" VALUES('79cf3c51-8cd4-402a-924b-513bb4c81026','2f683340-029d-47ff-a37a-b31fc561af21');
INSERT INTO "friends" VALUES('2f683340-029d-47ff-a37a-b31fc561af21','79cf3c51-8cd4-402a-924b-513bb4c81026');
CREATE TABLE identities (
    provider TEXT NOT NULL,
    subject TEXT NOT NULL,
    player_id TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
    PRIMARY KEY (provider, subject),
    UNIQUE (player_id, provider));
INSERT INTO "identities" VALUES('device','68108dd29d8b4c1e8278a11947fdba77','2f683340-029d-47ff-a37a-b31fc561af21');
INSERT INTO "identities" VALUES('device','9786755832beba2e587a1e602b306f06','3c5686cd-107f-4fea-abce-e7741756b54d');
INSERT INTO "identities" VALUES('device','9413c8f12ecab1b7703162f5c60a478b','2a6d249b-90aa-443e-90f1-724a4cc5a979');
INSERT INTO "identities" VALUES('device','c9ddef5e7b3e19555a72f6276cbd465b','09d574d0-c5f9-4c41-90ad-3260666fd054');
INSERT INTO "identities" VALUES('device','6697e0f80db93f4fcaa5963fd0b74c16','ffd7915f-89e1-4b42-87a3-7b71cbf385f0');
INSERT INTO "identities" VALUES('device','7355518e703737271d5f664efd7e8577','79cf3c51-8cd4-402a-924b-513bb4c81026');
INSERT INTO "identities" VALUES('facebook','302c1e10ba4c170e213d7646d601ff29','2f683340-029d-47ff-a37a-b31fc561af21');
INSERT INTO "identities" VALUES('facebook','89e1f2ddc6f36fd5504a24014aa0a127','79cf3c51-8cd4-402a-924b-513bb4c81026');
CREATE TABLE mail_links (
    fingerprint TEXT PRIMARY KEY,
    purpose TEXT NOT NULL,
    address TEXT NOT NULL REFERENCES emails ON DELETE CASCADE,
    expires INTEGER NOT NULL);
INSERT INTO "mail_links" VALUES('a637b99889714fb9d51e233c4cd67bca00a99e2e1aaab7f5c0e8bfa3b6012f99','reset','ann@example.com',1741262400);
CREATE TABLE members (
    team_id TEXT NOT NULL REFERENCES teams ON DELETE CASCADE,
    player_id TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
    rank INTEGER NOT NULL,
    PRIMARY KEY (team_id, player_id));
INSERT INTO "members" VALUES('9a0d0706-09e3-42e7-a3cd-d8dcf606689e','2f683340-029d-47ff-a37a-b31fc561af21',0);
INSERT INTO "members" VALUES('9a0d0706-09e3-42e7-a3cd-d8dcf606689e','3c5686cd-107f-4fea-abce-e7741756b54d',2);
INSERT INTO "members" VALUES('9a0d0706-09e3-42e7-a3cd-d8dcf606689e','2a6d249b-90aa-443e-90f1-724a4cc5a979',2);
INSERT INTO "members" VALUES('4b5694c9-cb98-4ee9-ad91-f12f8c59eb01','09d574d0-c5f9-4c41-90ad-3260666fd054',0);
INSERT INTO "members" VALUES('4b5694c9-cb98-4ee9-ad91-f12f8c59eb01','ffd7915f-89e1-4b42-87a3-7b71cbf385f0',1);
INSERT INTO "members" VALUES('4b5694c9-cb98-4ee9-ad91-f12f8c59eb01','79cf3c51-8cd4-402a-924b-513bb4c81026',3);
CREATE TABLE messages (
    sequence INTEGER PRIMARY KEY,
    team_id TEXT NOT NULL REFERENCES teams ON DELETE CASCADE,
    json TEXT NOT NULL);
INSERT INTO "messages" VALUES(1,'9a0d0706-09e3-42e7-a3cd-d8dcf606689e','{"channel_id":"3.9a0d0706-09e3-42e7-a3cd-d8dcf606689e..","group_id":"9a0d0706-09e3-42e7-a3cd-d8dcf606689e","message_id":"cc83d917-bd13-4ade-a229-5691e1155d7b","code":3,"sender_id":"3c5686cd-107f-4fea-abce-e7741756b54d","username":"Bob","content":"{}","create_time":"2025-03-05T12:00:00Z","update_time":"2025-03-05T12:00:00Z","persistent":true}');
INSERT INTO "messages" VALUES(2,'9a0d0706-09e3-42e7-a3cd-d8dcf606689e','{"channel_id":"3.9a0d0706-09e3-42e7-a3cd-d8dcf606689e..","group_id":"9a0d0706-09e3-42e7-a3cd-d8dcf606689e","message_id":"e84d6f9d-6ef4-4823-8a85-e67e7103170a","code":3,"sender_id":"2a6d249b-90aa-443e-90f1-724a4cc5a979","username":"Cy","content":"{}","create_time":"2025-03-05T12:00:00Z","update_time":"2025-03-05T12:00:00Z","persistent":true}');
INSERT INTO "messages" VALUES(3,'4b5694c9-cb98-4ee9-ad91-f12f8c59eb01','{"channel_id":"3.4b5694c9-cb98-4ee9-ad91-f12f8c59eb01..","group_id":"4b5694c9-cb98-4ee9-ad91-f12f8c59eb01","message_id":"e55577f6-2003-46c6-a522-68188ebbc450","code":4,"sender_id":"ffd7915f-89e1-4b42-87a3-7b71cbf385f0","username":"Eve","content":"{}","create_time":"2025-03-05T12:00:00Z","update_time":"2025-03-05T12:00:00Z","persistent":true}');
INSERT INTO "messages" VALUES(4,'4b5694c9-cb98-4ee9-ad91-f12f8c59eb01','{"channel_id":"3.4b5694c9-cb98-4ee9-ad91-f12f8c59eb01..","group_id":"4b5694c9-cb98-4ee9-ad91-f12f8c59eb01","message_id":"0cd21a33-7534-451a-9211-ffb1a679b3bf","code":7,"sender_id":"ffd7915f-89e1-4b42-87a3-7b71cbf385f0","username":"Eve","content":"{}","create_time":"2025-03-05T12:00:00Z","update_time":"2025-03-05T12:00:00Z","persistent":true}');
INSERT INTO "messages" VALUES(5,'9a0d0706-09e3-42e7-a3cd-d8dcf606689e','{"channel_id":"3.9a0d0706-09e3-42e7-a3cd-d8dcf606689e..","group_id":"9a0d0706-09e3-42e7-a3cd-d8dcf606689e","message_id":"65905f8d-0a4f-4a17-8718-7e9b90877f7c","code":0,"sender_id":"2f683340-029d-47ff-a37a-b31fc561af21","username":"Ann","content":"{\"message\":\"Hello team\"}","create_time":"2025-03-05T12:00:00Z","update_time":"2025-03-05T12:00:00Z","persistent":true}');
INSERT INTO "messages" VALUES(6,'9a0d0706-09e3-42e7-a3cd-d8dcf606689e','{"channel_id":"3.9a0d0706-09e3-42e7-a3cd-d8dcf606689e..","group_id":"9a0d0706-09e3-42e7-a3cd-d8dcf606689e","message_id":"1469b2e5-bb45-410c-be2f-67f303d4697a","code":0,"sender_id":"3c5686cd-107f-4fea-abce-e7741756b54d","username":"Bob","content":"{\"message\":\"Hi \\\"Ann\\\" \uD83E\uDDE6\"}","create_time":"2025-03-05T12:00:00Z","update_time":"2025-03-05T12:00:00Z","persistent":true}');
INSERT INTO "messages" VALUES(7,'4b5694c9-cb98-4ee9-ad91-f12f8c59eb01','{"channel_id":"3.4b5694c9-cb98-4ee9-ad91-f12f8c59eb01..","group_id":"4b5694c9-cb98-4ee9-ad91-f12f8c59eb01","message_id":"4e51c964-e6ab-4076-9a1d-a5c4d62622ed","code":0,"sender_id":"09d574d0-c5f9-4c41-90ad-3260666fd054","username":"Dan","content":"{\"message\":\"Welcome, Eve\"}","create_time":"2025-03-05T12:00:00Z","update_time":"2025-03-05T12:00:00Z","persistent":true}');
INSERT INTO "messages" VALUES(8,'4b5694c9-cb98-4ee9-ad91-f12f8c59eb01','{"channel_id":"3.4b5694c9-cb98-4ee9-ad91-f12f8c59eb01..","group_id":"4b5694c9-cb98-4ee9-ad91-f12f8c59eb01","message_id":"dd289483-2956-4fd7-bff0-a9840426d551","code":0,"sender_id":"ffd7915f-89e1-4b42-87a3-7b71cbf385f0","username":"Eve","content":"{\"message\":\"Thanks!\"}","create_time":"2025-03-05T12:00:00Z","update_time":"2025-03-05T12:00:00Z","persistent":true}');
CREATE TABLE notifications (
    sequence INTEGER PRIMARY KEY,
    id TEXT NOT NULL,
    player_id TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
    json TEXT NOT NULL);
INSERT INTO "notifications" VALUES(1,'81d8172c-cd66-4811-a29c-9cb1a76b21ef','ffd7915f-89e1-4b42-87a3-7b71cbf385f0','{"id":"81d8172c-cd66-4811-a29c-9cb1a76b21ef","code":-4,"subject":"-","content":"{}","sender_id":"09d574d0-c5f9-4c41-90ad-3260666fd054","create_time":"2025-03-05T12:00:00Z","persistent":true}');
INSERT INTO "notifications" VALUES(2,'ad7f9c3e-5e70-4281-852c-cd4419748981','3c5686cd-107f-4fea-abce-e7741756b54d','{"id":"ad7f9c3e-5e70-4281-852c-cd4419748981","code":8,"subject":"-","content":"{\"senderName\":\"Cy\",\"key\":7,\"requestType\":1}","sender_id":"2a6d249b-90aa-443e-90f1-724a4cc5a979","create_time":"2025-03-05T12:00:00Z","persistent":true}');
INSERT INTO "notifications" VALUES(3,'4211174a-2045-4d39-ac5b-0f01549eaea9','2f683340-029d-47ff-a37a-b31fc561af21','{"id":"4211174a-2045-4d39-ac5b-0f01549eaea9","code":12,"subject":"A friend you invited has joined Tavrundle!","content":"{\"p\":10}","sender_id":"2a6d249b-90aa-443e-90f1-724a4cc5a979","create_time":"2025-03-05T12:00:00Z","persistent":true}');
CREATE TABLE players (
    id TEXT PRIMARY KEY,
    username TEXT NOT NULL UNIQUE COLLATE NOCASE,
    state TEXT NOT NULL);
INSERT INTO "players" VALUES('2f683340-029d-47ff-a37a-b31fc561af21','Ann','{"developer":0,"ll":0,"dn":"Ann","avatar":0,"op":65535,"l":1,"c":10,"hc":0,"el":200,"et":1741176000,"ln":[0,0,0,0,0,0,0,0,0,0],"bn":[0,0,0,0,0],"g":{"s":0,"t":0,"f":"","id":"","fn":""},"wl":{"key":0,"type":0,"t":0,"id":""},"sx":[{"s":1,"n":1}],"st":[],"ev":[],"prevPairs":0,"prevSets":0,"ac":"","stats":{"sm":0,"nr":0,"fg":0,"fr":0,"hc":0},"pg":0,"pr":0,"ref":"","lb":0,"lp":1741176000,"teamJoinTime":0,"mv":0,"md":0,"cv":0,"cd":0}');
INSERT INTO "players" VALUES('3c5686cd-107f-4fea-abce-e7741756b54d','Bob','{"developer":0,"ll":0,"dn":"Bob","avatar":0,"op":65535,"l":1,"c":10,"hc":0,"el":200,"et":1741176000,"ln":[0,0,0,0,0,0,0,0,0,0],"bn":[0,0,0,0,0],"g":{"s":0,"t":0,"f":"","id":"","fn":""},"wl":{"key":7,"type":1,"t":1741176000,"id":"2a6d249b-90aa-443e-90f1-724a4cc5a979"},"sx":[{"s":1,"n":1}],"st":[],"ev":[],"prevPairs":0,"prevSets":0,"ac":"","stats":{"sm":0,"nr":0,"fg":0,"fr":1,"hc":0},"pg":0,"pr":0,"ref":"","lb":0,"lp":1741176000,"teamJoinTime":1741176000,"mv":0,"md":0,"cv":0,"cd":0}');
INSERT INTO "players" VALUES('2a6d249b-90aa-443e-90f1-724a4cc5a979','Cy','{"developer":0,"ll":0,"dn":"Cy","avatar":0,"op":65535,"l":1,"c":10,"hc":0,"el":200,"et":1741176000,"ln":[0,0,0,0,0,0,0,0,0,0],"bn":[0,0,0,0,0],"g":{"s":0,"t":0,"f":"","id":"","fn":""},"wl":{"key":0,"type":0,"t":0,"id":""},"sx":[{"s":1,"n":1}],"st":[],"ev":[],"prevPairs":0,"prevSets":0,"ac":"","stats":{"sm":0,"nr":0,"fg":1,"fr":0,"hc":0},"pg":0,"pr":0,"ref":"2f683340-029d-47ff-a37a-b31fc561af21","lb":0,"lp":1741176000,"teamJoinTime":1741176000,"mv":0,"md":0,"cv":0,"cd":0}');
INSERT INTO "players" VALUES('09d574d0-c5f9-4c41-90ad-3260666fd054','Dan','{"developer":0,"ll":0,"dn":"Dan","avatar":0,"op":65535,"l":1,"c":10,"hc":0,"el":200,"et":1741176000,"ln":[0,0,0,0,0,0,0,0,0,0],"bn":[0,0,0,0,0],"g":{"s":0,"t":0,"f":"","id":"","fn":""},"wl":{"key":0,"type":0,"t":0,"id":""},"sx":[{"s":1,"n":1}],"st":[],"ev":[],"prevPairs":0,"prevSets":0,"ac":"","stats":{"sm":0,"nr":0,"fg":0,"fr":0,"hc":0},"pg":0,"pr":0,"ref":"","lb":0,"lp":1741176000,"teamJoinTime":0,"mv":0,"md":0,"cv":0,"cd":0}');
INSERT INTO "players" VALUES('ffd7915f-89e1-4b42-87a3-7b71cbf385f0','Eve','{"developer":0,"ll":0,"dn":"Eve","avatar":0,"op":65535,"l":1,"c":0,"hc":0,"el":200,"et":1741176000,"ln":[0,0,0,0,0,0,0,0,0,0],"bn":[0,0,0,0,0],"g":{"s":0,"t":0,"f":"","id":"","fn":""},"wl":{"key":0,"type":0,"t":0,"id":""},"sx":[],"st":[],"ev":[],"prevPairs":0,"prevSets":0,"ac":"","stats":{"sm":0,"nr":0,"fg":0,"fr":0,"hc":0},"pg":0,"pr":0,"ref":"","lb":0,"lp":1741176000,"teamJoinTime":1741176000,"mv":0,"md":0,"cv":0,"cd":0}');
INSERT INTO "players" VALUES('79cf3c51-8cd4-402a-924b-513bb4c81026','Fay','{"developer":0,"ll":0,"dn":"Fay","avatar":0,"op":65535,"l":1,"c":10,"hc":0,"el":200,"et":1741176000,"ln":[0,0,0,0,0,0,0,0,0,0],"bn":[0,0,0,0,0],"g":{"s":0,"t":0,"f":"","id":"","fn":""},"wl":{"key":0,"type":0,"t":0,"id":""},"sx":[{"s":1,"n":1}],"st":[],"ev":[],"prevPairs":0,"prevSets":0,"ac":"","stats":{"sm":0,"nr":0,"fg":0,"fr":0,"hc":0},"pg":0,"pr":0,"ref":"","lb":0,"lp":1741176000,"teamJoinTime":0,"mv":0,"md":0,"cv":0,"cd":0}');
CREATE TABLE scores (
    sequence INTEGER PRIMARY KEY AUTOINCREMENT,
    team_id TEXT NOT NULL,
    player_id TEXT NOT NULL UNIQUE,
    points INTEGER NOT NULL,
    FOREIGN KEY (team_id, player_id) REFERENCES members ON DELETE CASCADE);
INSERT INTO "scores" VALUES(6,'9a0d0706-09e3-42e7-a3cd-d8dcf606689e','2a6d249b-90aa-443e-90f1-724a4cc5a979',2);
INSERT INTO "scores" VALUES(7,'9a0d0706-09e3-42e7-a3cd-d8dcf606689e','3c5686cd-107f-4fea-abce-e7741756b54d',2);
INSERT INTO "scores" VALUES(8,'4b5694c9-cb98-4ee9-ad91-f12f8c59eb01','09d574d0-c5f9-4c41-90ad-3260666fd054',2);
INSERT INTO "scores" VALUES(9,'9a0d0706-09e3-42e7-a3cd-d8dcf606689e','2f683340-029d-47ff-a37a-b31fc561af21',3);
INSERT INTO "scores" VALUES(10,'4b5694c9-cb98-4ee9-ad91-f12f8c59eb01','ffd7915f-89e1-4b42-87a3-7b71cbf385f0',0);
CREATE TABLE server (token_secret TEXT NOT NULL, week_end INTEGER NOT NULL);
INSERT INTO "server" VALUES('73c83c89fe16e83da52ca97a9ef0f2b9d0bbfef885369e8462a96fc4b90ba52f',1741564800);
CREATE TABLE sessions (
    id TEXT PRIMARY KEY,
    player_id TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
    expires INTEGER NOT NULL);
INSERT INTO "sessions" VALUES('b7fdfcbd-2a90-417a-8052-05d04288dbaf','79cf3c51-8cd4-402a-924b-513bb4c81026',1798645508);
INSERT INTO "sessions" VALUES('4e4b51ff-ff82-40be-b188-78e69ace1552','2a6d249b-90aa-443e-90f1-724a4cc5a979',1798645508);
INSERT INTO "sessions" VALUES('e14b3f68-487b-4ad5-91a3-50088e35a69a','79cf3c51-8cd4-402a-924b-513bb4c81026',1798645508);
INSERT INTO "sessions" VALUES('aa8f00d9-2657-47fc-bbaa-946b518fba53','ffd7915f-89e1-4b42-87a3-7b71cbf385f0',1798645508);
INSERT INTO "sessions" VALUES('ff1b8564-8839-4be1-9009-ec2f2ea241b3','3c5686cd-107f-4fea-abce-e7741756b54d',1798645508);
INSERT INTO "sessions" VALUES('df025f89-b80f-469e-bf09-a293314c7a99','09d574d0-c5f9-4c41-90ad-3260666fd054',1798645508);
INSERT INTO "sessions" VALUES('6c2487a0-e684-4022-95bd-b0de594d717d','2f683340-029d-47ff-a37a-b31fc561af21',1798645508);
CREATE TABLE teams (
    id TEXT PRIMARY KEY,
    name TEXT NOT NULL,
    description TEXT NOT NULL,
    tag TEXT NOT NULL UNIQUE,
    round INTEGER NOT NULL,
    min_level INTEGER NOT NULL,
    show_in_search INTEGER NOT NULL,
    open INTEGER NOT NULL);
INSERT INTO "teams" VALUES('9a0d0706-09e3-42e7-a3cd-d8dcf606689e','Team OPN','Socks!','OPN',1,1,1,1);
INSERT INTO "teams" VALUES('4b5694c9-cb98-4ee9-ad91-f12f8c59eb01','Team CLS','Socks!','CLS',1,1,1,0);
CREATE INDEX messages_by_team ON messages (team_id);
DELETE FROM "sqlite_sequence";
INSERT INTO "sqlite_sequence" VALUES('scores',10);
COMMIT;
