namespace Tavrundle.Catalogue;

internal static partial class SockDefinitions
{
    // Sock numbers are stored on the server and travel in gifts and chat, so a row never moves.
    private static readonly SockDefinition[] SOCK_TYPES =
    [
        // Level 1
        new(1, "PLAIN_RED", Shape: 1, SetKey: 1015, InPairsAchievement: true),
        new(2, "PLAIN_BLUE", Shape: 1, SetKey: 1015, InPairsAchievement: true),
        new(3, "PLAIN_YELLOW", Shape: 1, SetKey: 1015, InPairsAchievement: true),
        new(4, "PLAIN_GREEN", Shape: 1, SetKey: 1015, InPairsAchievement: true),
        new(5, "SING_A_RAINBOW", Shape: 1, SetKey: 1002),

        // Level 2
        new(6, "RED_SPOTS", Shape: 1, SetKey: 1001),
        new(7, "WHERES_WALLY", Shape: 1, SetKey: 1002),
        new(8, "MIAOW", Shape: 1, SetKey: 1003),
        new(9, "PINK_STARS", Shape: 1, SetKey: 1009),
        new(10, "PURPLE_TOES", Shape: 1, SetKey: 1008),

        // Level 3
        new(11, "ZEBRA_STRIPES", Shape: 1, SetKey: 1007),
        new(12, "BLUE_STRIPE", Shape: 1, SetKey: 1002),
        new(13, "PUPPY_LOVE", Shape: 1, SetKey: 1003),
        new(14, "TARTAN_ARMY", Shape: 1),
        new(15, "PAWS", Shape: 1, SetKey: 1007),

        // Level 4
        new(16, "TURTLE_WAX", Shape: 1, SetKey: 1007),
        new(17, "GREEDY_PIG", Shape: 2, SetKey: 1004),
        new(18, "REVERSE_BLOBBY", Shape: 1, SetKey: 1001),
        new(19, "PIECES_OF_EIGHT", Shape: 1, SetKey: 1003),
        new(20, "NEWCASTLE_FC", Shape: 1, SetKey: 1002),

        // Level 5
        new(21, "MR_BLOBBY", Shape: 1, SetKey: 1001),
        new(22, "ORANGE_GRANNY", Shape: 1),
        new(23, "WOOLLY_JUMPER", Shape: 1, SetKey: 1004),
        new(24, "RED_WHITE_AND_BLUE", Shape: 1, SetKey: 1009),
        new(25, "PESKY_WABBIT", Shape: 2, SetKey: 1003, InPairsAchievement: true),

        // Level 6
        new(26, "SQUARE_BASHER", Shape: 1),
        new(27, "LOT_OF_NECK", Shape: 1, SetKey: 1005),
        new(28, "MOO_MOO", Shape: 1, SetKey: 1004),
        new(29, "MUSHROOM", Shape: 1, SetKey: 1001),
        new(30, "CHANGE_YOUR_SPOTS", Shape: 1, SetKey: 1007),

        // Level 7
        new(31, "UNION_FLAG", Shape: 1, SetKey: 1014),
        new(32, "RED_GRANNY", Shape: 1),
        new(33, "NELLY_THE_ELEPHANT", Shape: 1, SetKey: 1005),
        new(34, "PORTRAIT_1", Shape: 1, SetKey: 1006),
        new(35, "CHICKEN", Shape: 1, SetKey: 1004),

        // Level 8
        new(36, "AUTUMN_LEAVES", Shape: 1),
        new(37, "GOLD_STAR", Shape: 1, SetKey: 1009),
        new(38, "GATOR_CREEK", Shape: 1, SetKey: 1005),
        new(39, "GO_BANANAS", Shape: 1, SetKey: 1012),
        new(40, "PORTRAIT_2", Shape: 1, SetKey: 1006),

        // Level 9
        new(41, "STRAWBERRY_FOOL", Shape: 1, SetKey: 1012),
        new(42, "PORTRAIT_3", Shape: 1, SetKey: 1006),
        new(43, "KING_OF_THE_JUNGLE", Shape: 1, SetKey: 1005),
        new(44, "ENGLAND", Shape: 1),
        new(45, "VINES", Shape: 1),

        // Level 10
        new(46, "PORTRAIT_4", Shape: 1, SetKey: 1006),
        new(47, "Y_DDRAIG_GOCH", Shape: 1, SetKey: 1014),
        new(48, "FLOWER_POWER", Shape: 1, SetKey: 1010, InPairsAchievement: true),
        new(49, "WILD_LEAVES", Shape: 1),
        new(50, "MELONCHOLY", Shape: 1, SetKey: 1012),

        // Level 11
        new(51, "MORNING_STAR", Shape: 1, SetKey: 1009),
        new(52, "STARS_N_STRIPES", Shape: 1, SetKey: 1014, InPairsAchievement: true),
        new(53, "TOY_CAR", Shape: 1, SetKey: 1016),
        new(54, "RED_TOES", Shape: 1, SetKey: 1008, InPairsAchievement: true),
        new(55, "BIG_TOP", Shape: 2, SetKey: 1018),

        // Level 12
        new(56, "AUSTRALIA", Shape: 1, SetKey: 1014),
        new(57, "DICE", Shape: 1, SetKey: 1016),
        new(58, "AQUA_TOES", Shape: 1, SetKey: 1008),
        new(59, "CAROUSEL", Shape: 2, SetKey: 1018),
        new(60, "HI_BALL", Shape: 2, SetKey: 1017),

        // Level 13
        new(61, "TANGERINE_DREAM", Shape: 1, SetKey: 1012),
        new(62, "BEACH_BALL", Shape: 1, SetKey: 1016, InPairsAchievement: true),
        new(63, "COCKTAIL", Shape: 2, SetKey: 1017),
        new(64, "APPLE_ISOCK", Shape: 1, SetKey: 1013),
        new(65, "AMSTERDAM", Shape: 1, SetKey: 1010, InPairsAchievement: true),

        // Level 14
        new(66, "JIGSAW_PIECE", Shape: 1, SetKey: 1016),
        new(67, "DODGEM", Shape: 2, SetKey: 1018),
        new(68, "COCKTAIL2", Shape: 2, SetKey: 1017),
        new(69, "COPPER_CURLS", Shape: 1),
        new(70, "GREEN_TOES", Shape: 1, SetKey: 1008),

        // Level 15
        new(71, "CANDY_FLOSS", Shape: 2, SetKey: 1018),
        new(72, "TROPICAL", Shape: 2, SetKey: 1017),
        new(73, "MORNING_GLORY", Shape: 1, SetKey: 1010),
        new(74, "ADOBE", Shape: 1, SetKey: 1013),
        new(75, "I_LOVE_NY", Shape: 2, InPairsAchievement: true),

        // Level 16
        new(76, "ANDROID", Shape: 2, SetKey: 1013),
        new(77, "PANSIES", Shape: 1, SetKey: 1010),
        new(78, "BMW", Shape: 2, SetKey: 1019),
        new(79, "SPACE_INVADER", Shape: 2, SetKey: 1020),
        new(80, "FACEBOOK", Shape: 2, InPairsAchievement: true),

        // Level 17
        new(81, "AUDI", Shape: 2, SetKey: 1019),
        new(82, "PACMAN", Shape: 2, SetKey: 1020),
        new(83, "COWARDLY_LION", Shape: 2, SetKey: 1021),
        new(84, "LIVERPOOL_FC", Shape: 2),
        new(85, "ADIDAS", Shape: 2, SetKey: 1013),

        // Level 18
        new(86, "ROLLS_ROYCE", Shape: 2, SetKey: 1019),
        new(87, "WHITE_SOX", Shape: 2),
        new(88, "DOROTHY", Shape: 2, SetKey: 1021),
        new(89, "TETRIS", Shape: 2, SetKey: 1020),
        new(90, "BUTTERFLY", Shape: 2),

        // Level 19
        new(91, "MITSUBISHI", Shape: 2, SetKey: 1019),
        new(92, "ACE_OF_HEARTS", Shape: 1, SetKey: 1023, InPairsAchievement: true),
        new(93, "SCARECROW", Shape: 2, SetKey: 1021),
        new(94, "ASTEROIDS", Shape: 2, SetKey: 1020),
        new(95, "GRID_IRON", Shape: 2),

        // Level 20
        new(96, "ICE_CREAM_SUNDAE", Shape: 2),
        new(97, "PANDAMONIUM", Shape: 1),
        new(98, "TINMAN", Shape: 2, SetKey: 1021),
        new(99, "ACE_OF_DIAMONDS", Shape: 1, SetKey: 1023),
        new(100, "LITTLE_SWEETIES", Shape: 2, SetKey: 1024),

        // Level 21
        new(101, "CANDY_CANE", Shape: 2, SetKey: 1024),
        new(102, "ACE_OF_CLUBS", Shape: 1, SetKey: 1023),
        new(103, "SEAL_CUBS", Shape: 1, SetKey: 1025),
        new(104, "BOOT_PRINT", Shape: 1, SetKey: 1026),
        new(105, "FLIP_FLOPS", Shape: 1, SetKey: 1027, InPairsAchievement: true),

        // Level 22
        new(106, "SMARTIES", Shape: 2, SetKey: 1024),
        new(107, "ACE_OF_SPADES", Shape: 1, SetKey: 1023),
        new(108, "PORTRAIT_5", Shape: 1),
        new(109, "LIFE_RING", Shape: 1, SetKey: 1027),
        new(110, "CUTE_MOUSE", Shape: 1, SetKey: 1025),

        // Level 23
        new(111, "LOLLIPOPS", Shape: 2, SetKey: 1024),
        new(112, "LADYBIRD", Shape: 1, SetKey: 1025),
        new(113, "BLUE_HAND_GANG", Shape: 1, SetKey: 1026, InPairsAchievement: true),
        new(114, "BIRD_GARDEN", Shape: 1),
        new(115, "PINK_TEDDY", Shape: 2, SetKey: 1028),

        // Level 24
        new(116, "FOX", Shape: 1, SetKey: 1025),
        new(117, "ANCHOR", Shape: 1, SetKey: 1027),
        new(118, "FOOT_PRINTS", Shape: 1, SetKey: 1026),
        new(119, "GREEN_TEDDY", Shape: 2, SetKey: 1028),
        new(120, "RETRO_BRICKS", Shape: 1),

        // Level 25
        new(121, "LIPSTICK_KISS", Shape: 1, SetKey: 1026),
        new(122, "BOAT", Shape: 1, SetKey: 1027),
        new(123, "BLUE_TEDDY", Shape: 2, SetKey: 1028),
        new(124, "PINK_ARGYLE", Shape: 1, SetKey: 1029),
        new(125, "LIMES", Shape: 1, InPairsAchievement: true),

        // Level 26
        new(126, "BROWN_TEDDY", Shape: 2, SetKey: 1028),
        new(127, "GREEN_ARGYLE", Shape: 1, SetKey: 1029, InPairsAchievement: true),
        new(128, "PSYCHIC_OCTOPUS", Shape: 1, SetKey: 1030),
        new(129, "ORANGE_SCALES", Shape: 1),
        new(130, "CLOUDY", Shape: 1, SetKey: 1031),

        // Level 27
        new(131, "BLUE_ARGYLE", Shape: 1, SetKey: 1029),
        new(132, "GOLDFISH", Shape: 1, SetKey: 1030),
        new(133, "RETRO_FLOWERS", Shape: 1),
        new(134, "LIGHTNING", Shape: 1, SetKey: 1031),
        new(135, "CAR", Shape: 1, SetKey: 1032),

        // Level 28
        new(136, "GREY_ARGYLE", Shape: 1, SetKey: 1029),
        new(137, "SCALLOP", Shape: 1, SetKey: 1030),
        new(138, "RAINY_DAY", Shape: 1, SetKey: 1031),
        new(139, "COP_CAR", Shape: 1, SetKey: 1032),
        new(140, "RETRO_SWIRLS", Shape: 1),

        // Level 29
        new(141, "CUSTARD_CUPCAKE", Shape: 2, SetKey: 1034),
        new(142, "SEAHORSE", Shape: 1, SetKey: 1030),
        new(143, "PORTRAIT_6", Shape: 2, SetKey: 1033),
        new(144, "STICKIES", Shape: 1),
        new(145, "SUNSHINE", Shape: 2, SetKey: 1031, InPairsAchievement: true),

        // Level 30
        new(146, "PORTRAIT_7", Shape: 2, SetKey: 1033),
        new(147, "BLUEBERRY_CUPCAKE", Shape: 2, SetKey: 1034),
        new(148, "DIGGER", Shape: 1, SetKey: 1032),
        new(149, "ARTCORE", Shape: 2, SetKey: 1035),
        new(150, "GUINNESS", Shape: 2, SetKey: 1036),

        // Level 31
        new(151, "PLANE", Shape: 1, SetKey: 1032, InPairsAchievement: true),
        new(152, "PORTRAIT_8", Shape: 2, SetKey: 1033, InPairsAchievement: true),
        new(153, "SWIRLY_BRICKSs", Shape: 1),
        new(154, "FENDER", Shape: 2, SetKey: 1035),
        new(155, "PIRATE_SHIP", Shape: 2, SetKey: 1038),

        // Level 32
        new(156, "PORTRAIT_9", Shape: 2, SetKey: 1033),
        new(157, "MINTY_CUPCAKE", Shape: 2, SetKey: 1034),
        new(158, "GIBSON", Shape: 2, SetKey: 1035),
        new(159, "IRISH_HAT", Shape: 2, SetKey: 1036),
        new(160, "SKULL_AND_CROSSBONES", Shape: 2, SetKey: 1038),

        // Level 33
        new(161, "HELL_RAISER", Shape: 2, SetKey: 1035),
        new(162, "STRAWBERRY_CUPCAKE", Shape: 2, SetKey: 1034),
        new(163, "POT_OF_GOLD", Shape: 2, SetKey: 1036),
        new(164, "PIRATE_SWORD", Shape: 2, SetKey: 1038),
        new(165, "MR_MIYAGI", Shape: 2, SetKey: 1051),

        // Level 34
        new(166, "SHAMROCK", Shape: 2, SetKey: 1036),
        new(167, "BABY", Shape: 2, SetKey: 1039),
        new(168, "BANK", Shape: 2, SetKey: 1040),
        new(169, "BLUE_GIFT", Shape: 2, SetKey: 1042),
        new(170, "PORCELAIN", Shape: 1),

        // Level 35
        new(171, "TREASURE_CHEST", Shape: 2, SetKey: 1038),
        new(172, "BABY_TOY", Shape: 2, SetKey: 1039),
        new(173, "CHURCH", Shape: 2, SetKey: 1040, InPairsAchievement: true),
        new(174, "GOLD_GIFT", Shape: 2, SetKey: 1042),
        new(175, "UMBRELLAS", Shape: 1),

        // Level 36
        new(176, "MOBILE", Shape: 2, SetKey: 1039),
        new(177, "HOSPITAL", Shape: 2, SetKey: 1040),
        new(178, "BLACK_AND_WHITE_CAT", Shape: 2, SetKey: 1041),
        new(179, "GREEN_GIFT", Shape: 2, SetKey: 1042),
        new(180, "SPLODGE", Shape: 1),

        // Level 37
        new(181, "PRAM", Shape: 2, SetKey: 1039),
        new(182, "HOTEL", Shape: 2, SetKey: 1040),
        new(183, "WHITE_CAT", Shape: 2, SetKey: 1041),
        new(184, "PINK_GIFT", Shape: 2, SetKey: 1042),
        new(185, "SPRING", Shape: 1),

        // Level 38
        new(186, "GREY_CAT", Shape: 2, SetKey: 1041),
        new(187, "DAY_SNOW", Shape: 1),
        new(188, "CAPSULE", Shape: 1, SetKey: 1044),
        new(189, "BACK_ROW", Shape: 2, SetKey: 1043, InPairsAchievement: true),
        new(190, "QUILL", Shape: 2, SetKey: 1045),

        // Level 39
        new(191, "PINK_CAT", Shape: 2, SetKey: 1041),
        new(192, "STAR_SKY", Shape: 1),
        new(193, "PLASTER", Shape: 1, SetKey: 1044),
        new(194, "CIRCUS", Shape: 2, SetKey: 1043),
        new(195, "PEN", Shape: 2, SetKey: 1045),

        // Level 40
        new(196, "PORTRAIT_10", Shape: 1),
        new(197, "BLACK_BUNNY", Shape: 2, SetKey: 1046),
        new(198, "RED_CROSS", Shape: 1, SetKey: 1044),
        new(199, "CONCERT", Shape: 2, SetKey: 1043),
        new(200, "PENCILS", Shape: 2, SetKey: 1045),

        // Level 41
        new(201, "CAFE", Shape: 2, InPairsAchievement: true),
        new(202, "HUNNY_BUNNY", Shape: 2, SetKey: 1046),
        new(203, "HEART", Shape: 1, SetKey: 1044),
        new(204, "FAMILY_SHOW", Shape: 2, SetKey: 1043),
        new(205, "PAINT_BRUSH", Shape: 2, SetKey: 1045),

        // Level 42
        new(206, "AZTEC", Shape: 1),
        new(207, "LOVE_BUNNY", Shape: 2, SetKey: 1046),
        new(208, "BURBERRY_SCARF", Shape: 2, SetKey: 1047),
        new(209, "GOLD_BANDS", Shape: 2, SetKey: 1048),
        new(210, "BLUE_SHADES", Shape: 2, SetKey: 1049),

        // Level 43
        new(211, "BOBOOBO", Shape: 1),
        new(212, "SAMBA_BUNNY", Shape: 2, SetKey: 1046),
        new(213, "FAVOURITE_SHIRTS", Shape: 2, SetKey: 1047),
        new(214, "GOLD_ENGAGEMENT", Shape: 2, SetKey: 1048),
        new(215, "GREEN_SHADES", Shape: 2, SetKey: 1049),

        // Level 44
        new(216, "CAMEROON", Shape: 1),
        new(217, "GLOVES_OFF", Shape: 2, SetKey: 1047),
        new(218, "PLATINUM_ENGAGEMENT", Shape: 2, SetKey: 1048),
        new(219, "PURPLE_SHADES", Shape: 2, SetKey: 1049),
        new(220, "PARTY_SHOE", Shape: 2, SetKey: 1050),

        // Level 45
        new(221, "BORNEO", Shape: 1),
        new(222, "TIES_THE_LIMIT", Shape: 2, SetKey: 1047),
        new(223, "WHITEGOLD_BANDS", Shape: 2, SetKey: 1048),
        new(224, "YELLOW_SHADES", Shape: 2, SetKey: 1049),
        new(225, "BROGUE", Shape: 2, SetKey: 1050),

        // Level 46
        new(226, "SUBMARINE", Shape: 1, SetKey: 1053),
        new(227, "BLUE_BAG", Shape: 2, SetKey: 1052),
        new(228, "INDIA", Shape: 1),
        new(229, "FLIPPER", Shape: 1, SetKey: 1055),
        new(230, "STILETTO", Shape: 2, SetKey: 1050),

        // Level 47
        new(231, "THE_GLOVE", Shape: 1, SetKey: 1053),
        new(232, "BROWN_BAG", Shape: 2, SetKey: 1052),
        new(233, "PORTRAIT_11", Shape: 2, SetKey: 1051),
        new(234, "LICCLE_BUNNY", Shape: 1, SetKey: 1055, InPairsAchievement: true),
        new(235, "MAYAN", Shape: 1),

        // Level 48
        new(236, "PORTRAIT_12", Shape: 2, SetKey: 1051),
        new(237, "LIME_BAG", Shape: 2, SetKey: 1052),
        new(238, "RAINBOWLAND", Shape: 1, SetKey: 1055),
        new(239, "BLUE_MEANIE", Shape: 1, SetKey: 1053),
        new(240, "RED_FLOCK", Shape: 1, InPairsAchievement: true),

        // Level 49
        new(241, "MEXICAN", Shape: 1),
        new(242, "COSY_WOOLLY", Shape: 1),
        new(243, "TEDDY_FACE", Shape: 1, SetKey: 1055),
        new(244, "PORTRAIT_13", Shape: 2, SetKey: 1054),
        new(245, "TENNIS_SHOE", Shape: 2, SetKey: 1050),

        // Level 50
        new(246, "THE_BAND", Shape: 1, SetKey: 1053),
        new(247, "STONES_FLAG", Shape: 2, SetKey: 1054),
        new(248, "PINK_BAG", Shape: 2, SetKey: 1052),
        new(249, "BLUE_FLOCK", Shape: 1),
        new(250, "PORTRAIT_14", Shape: 2, SetKey: 1051, InPairsAchievement: true),

        // Level 51
        new(251, "PLAIN_ORANGE", Shape: 1, SetKey: 1056),
        new(252, "STONE_FINGERS", Shape: 2, SetKey: 1054),
        new(253, "PORTRAIT_15", Shape: 2, SetKey: 1058),
        new(254, "THE_NOTEBOOK", Shape: 2, SetKey: 1059),
        new(255, "GREEN_STARS", Shape: 1, SetKey: 1057, InPairsAchievement: true),

        // Level 52
        new(256, "BLUE_STARS", Shape: 1, SetKey: 1057, InPairsAchievement: true),
        new(257, "NAVAJO", Shape: 1),
        new(258, "BORAT", Shape: 2, SetKey: 1058),
        new(259, "FILING", Shape: 2, SetKey: 1059),
        new(260, "PLAIN_PURPLE", Shape: 1, SetKey: 1056),

        // Level 53
        new(261, "PORTRAIT_16", Shape: 2, SetKey: 1058),
        new(262, "STONES_LOGO", Shape: 2, SetKey: 1054),
        new(263, "ID_BADGE", Shape: 2, SetKey: 1059),
        new(264, "HOTDOG", Shape: 2, InPairsAchievement: true),
        new(265, "PURPLE_STARS", Shape: 1, SetKey: 1057),

        // Level 54
        new(266, "PAPERCUT", Shape: 2, SetKey: 1059),
        new(267, "ORANGE_FLOCK", Shape: 1),
        new(268, "WHIPPY", Shape: 2, InPairsAchievement: true),
        new(269, "PORTRAIT_17", Shape: 2, SetKey: 1058),
        new(270, "PLAIN_BROWN", Shape: 1, SetKey: 1056),

        // Level 55
        new(271, "ORANGE_STARS", Shape: 1, SetKey: 1057),
        new(272, "YELLOW_FLOCK", Shape: 1),
        new(273, "RED_NOSE", Shape: 1),
        new(274, "BURGER", Shape: 2),
        new(275, "PLAIN_PINK", Shape: 1, SetKey: 1056),

        // Level 56
        new(276, "FIRE", Shape: 1, SetKey: 1061),
        new(277, "SHY", Shape: 1, SetKey: 1062),
        new(278, "HORSE", Shape: 2, SetKey: 1063),
        new(279, "TWITTER", Shape: 2, SetKey: 1064),
        new(280, "FANGO", Shape: 1),

        // Level 57
        new(281, "INSTAGRAM", Shape: 2, SetKey: 1064),
        new(282, "WATER", Shape: 1, SetKey: 1061),
        new(283, "HOOTY", Shape: 1, SetKey: 1065),
        new(284, "CONFUSED", Shape: 1, SetKey: 1062),
        new(285, "TROLL", Shape: 1),

        // Level 58
        new(286, "ANGRY", Shape: 1, SetKey: 1062),
        new(287, "HORSE_SHOE", Shape: 2, SetKey: 1063),
        new(288, "WIND", Shape: 1, SetKey: 1061),
        new(289, "PINTEREST", Shape: 2, SetKey: 1064),
        new(290, "LOVED_UP", Shape: 1, SetKey: 1062),

        // Level 59
        new(291, "TOOTY", Shape: 1, SetKey: 1065),
        new(292, "YOUTUBE", Shape: 2, SetKey: 1064),
        new(293, "SADDLE", Shape: 2, SetKey: 1063),
        new(294, "EARTH", Shape: 1, SetKey: 1061),
        new(295, "TREBLE_CLEF", Shape: 1, SetKey: 1066),

        // Level 60
        new(296, "WIKELY", Shape: 2, SetKey: 1067),
        new(297, "SEMI_QUAVER", Shape: 1, SetKey: 1066),
        new(298, "RED_KISS", Shape: 2, SetKey: 1068),
        new(299, "ROSETTE", Shape: 2, SetKey: 1063),
        new(300, "WISE", Shape: 1, SetKey: 1065),

        // Level 61
        new(301, "GREEN_KISS", Shape: 2, SetKey: 1068),
        new(302, "MRS_OWL", Shape: 1, SetKey: 1065),
        new(303, "MONOCLE", Shape: 2, SetKey: 1067),
        new(304, "QUAVER", Shape: 1, SetKey: 1066),
        new(305, "PURPLE_KISS", Shape: 2, SetKey: 1068),

        // Level 62
        new(306, "BEAMED_QUAVER", Shape: 1, SetKey: 1066),
        new(307, "YELLOW_KISS", Shape: 2, SetKey: 1068),
        new(308, "SCORPIO", Shape: 1, SetKey: 1069),
        new(309, "CHEETAH", Shape: 1, SetKey: 1070),
        new(310, "GOATEE", Shape: 2, SetKey: 1067),

        // Level 63
        new(311, "LEO", Shape: 1, SetKey: 1069),
        new(312, "HANDLE", Shape: 2, SetKey: 1067),
        new(313, "LEOPARD", Shape: 1, SetKey: 1070),
        new(314, "WIZARD_BOY", Shape: 2, SetKey: 1071),
        new(315, "DRUM", Shape: 1, SetKey: 1072),

        // Level 64
        new(316, "PUMA", Shape: 1, SetKey: 1070),
        new(317, "PISCES", Shape: 1, SetKey: 1069),
        new(318, "RED_BUS", Shape: 2, SetKey: 1073),
        new(319, "TRUMPET", Shape: 1, SetKey: 1072),
        new(320, "WAND", Shape: 2, SetKey: 1071),

        // Level 65
        new(321, "SAX", Shape: 1, SetKey: 1072),
        new(322, "BIG_BEN", Shape: 2, SetKey: 1073),
        new(323, "MAGIC_HAT", Shape: 2, SetKey: 1071),
        new(324, "TIGER", Shape: 1, SetKey: 1070),
        new(325, "SAGITTARIUS", Shape: 1, SetKey: 1069),

        // Level 66
        new(326, "PINK_UNI", Shape: 1, SetKey: 1074),
        new(327, "GOLD_CHARM", Shape: 2, SetKey: 1071),
        new(328, "PHONE_BOX", Shape: 2, SetKey: 1073),
        new(329, "CHIMPIES", Shape: 2, SetKey: 1075),
        new(330, "VIOLIN", Shape: 1, SetKey: 1072),

        // Level 67
        new(331, "PUZZLED", Shape: 2, SetKey: 1076),
        new(332, "WHITE_UNI", Shape: 1, SetKey: 1074),
        new(333, "LITTLE_CHIMP", Shape: 2, SetKey: 1075),
        new(334, "TOWER_BRIDGE", Shape: 2, SetKey: 1073),
        new(335, "MOUNTIE", Shape: 1, SetKey: 1077),

        // Level 68
        new(336, "CHIMPFOOD", Shape: 2, SetKey: 1075),
        new(337, "TOONIE", Shape: 1, SetKey: 1077),
        new(338, "BLUE_UNI", Shape: 1, SetKey: 1074),
        new(339, "SHOCK", Shape: 2, SetKey: 1076),
        new(340, "GREEN_FUNK", Shape: 1),

        // Level 69
        new(341, "LOONIE", Shape: 1, SetKey: 1077),
        new(342, "CHEEKY_CHIMP", Shape: 2, SetKey: 1075),
        new(343, "MEAN", Shape: 2, SetKey: 1076),
        new(344, "YELLOW_UNI", Shape: 1, SetKey: 1074),
        new(345, "BLUE_FUNK", Shape: 1),

        // Level 70
        new(346, "KOALA", Shape: 2, SetKey: 1078),
        new(347, "CHEEKY", Shape: 2, SetKey: 1076),
        new(348, "BEAVER", Shape: 1, SetKey: 1077),
        new(349, "DEER_STALKER", Shape: 2, SetKey: 1079),
        new(350, "PURPLE_FUNK", Shape: 1),

        // Level 71
        new(351, "PIPE", Shape: 2, SetKey: 1079),
        new(352, "KANGAROO", Shape: 2, SetKey: 1078),
        new(353, "TITANIC", Shape: 1, SetKey: 1080),
        new(354, "BLUE_DOLL", Shape: 1, SetKey: 1081),
        new(355, "PINK_FUNK", Shape: 1),

        // Level 72
        new(356, "GREEN_DOLL", Shape: 1, SetKey: 1081),
        new(357, "MAG", Shape: 2, SetKey: 1079),
        new(358, "DIDGERIDOO", Shape: 2, SetKey: 1078),
        new(359, "SHIP", Shape: 1, SetKey: 1080),
        new(360, "MAD_HATTER", Shape: 2, SetKey: 1082),

        // Level 73
        new(361, "ICEBERG", Shape: 1, SetKey: 1080),
        new(362, "YELLOW_DOLL", Shape: 1, SetKey: 1081),
        new(363, "CLUE", Shape: 2, SetKey: 1079),
        new(364, "ALICE", Shape: 2, SetKey: 1082),
        new(365, "MEAT_PIE", Shape: 2, SetKey: 1078),

        // Level 74
        new(366, "QUEEN", Shape: 2, SetKey: 1082),
        new(367, "SAILOR", Shape: 1, SetKey: 1080),
        new(368, "PURPLE_DOLL", Shape: 1, SetKey: 1081),
        new(369, "KIWI", Shape: 2, SetKey: 1083),
        new(370, "PORTRAIT_18", Shape: 1, SetKey: 1084),

        // Level 75
        new(371, "PORTRAIT_19", Shape: 1, SetKey: 1084),
        new(372, "CHESHIRE_CAT", Shape: 2, SetKey: 1082),
        new(373, "STRAW_PIG", Shape: 2, SetKey: 1085),
        new(374, "LEFT_LEG", Shape: 2, SetKey: 1086),
        new(375, "SILVER_FERN", Shape: 2, SetKey: 1083),

        // Level 76
        new(376, "RIGHT_LEG", Shape: 2, SetKey: 1086),
        new(377, "ARIES", Shape: 1, SetKey: 1087),
        new(378, "PAVLOVA", Shape: 2, SetKey: 1083),
        new(379, "PORTRAIT_20", Shape: 1, SetKey: 1084),
        new(380, "WOOD_PIG", Shape: 2, SetKey: 1085),

        // Level 77
        new(381, "BRICK_PIG", Shape: 2, SetKey: 1085),
        new(382, "RUGBY", Shape: 2, SetKey: 1083),
        new(383, "PORTRAIT_21", Shape: 1, SetKey: 1084),
        new(384, "TAURUS", Shape: 1, SetKey: 1087),
        new(385, "LEFT_ARM", Shape: 2, SetKey: 1086),

        // Level 78
        new(386, "8_BALL", Shape: 2, SetKey: 1088),
        new(387, "BIG_BAD_WOLF", Shape: 2, SetKey: 1085),
        new(388, "RIGHT_ARM", Shape: 2, SetKey: 1086),
        new(389, "NOTATION", Shape: 2, SetKey: 1089),
        new(390, "GEMINI", Shape: 1, SetKey: 1087),

        // Level 79
        new(391, "CANCER", Shape: 1, SetKey: 1087),
        new(392, "STRIPE_BALL", Shape: 2, SetKey: 1088),
        new(393, "CALCULATOR", Shape: 2, SetKey: 1089),
        new(394, "DAD", Shape: 2, SetKey: 1090),
        new(395, "SNOWBOARD", Shape: 2, SetKey: 1091),

        // Level 80
        new(396, "SKIING", Shape: 2, SetKey: 1091),
        new(397, "COMPASS", Shape: 2, SetKey: 1089),
        new(398, "WHITE_BALL", Shape: 2, SetKey: 1088),
        new(399, "HUMPTY", Shape: 1, SetKey: 1092),
        new(400, "MUM", Shape: 2, SetKey: 1090),

        // Level 81
        new(401, "SET_SQUARE", Shape: 2, SetKey: 1089),
        new(402, "SON", Shape: 2, SetKey: 1090),
        new(403, "SKATING", Shape: 2, SetKey: 1091),
        new(404, "CHALK", Shape: 2, SetKey: 1088),
        new(405, "KINGS_HORSE", Shape: 1, SetKey: 1092),

        // Level 82
        new(406, "KINGS_MEN", Shape: 1, SetKey: 1092),
        new(407, "MOUSE", Shape: 1, SetKey: 1093),
        new(408, "DAUGHTER", Shape: 2, SetKey: 1090),
        new(409, "SLEDGING", Shape: 2, SetKey: 1091),
        new(410, "JUPITER", Shape: 2, SetKey: 1094),

        // Level 83
        new(411, "SATURN", Shape: 2, SetKey: 1094),
        new(412, "TOP_HAT", Shape: 2, SetKey: 1095),
        new(413, "MONITOR", Shape: 1, SetKey: 1093),
        new(414, "THE_KING", Shape: 1, SetKey: 1092),
        new(415, "DIAMOND", Shape: 1, SetKey: 1096),

        // Level 84
        new(416, "VIRGO", Shape: 1, SetKey: 1097),
        new(417, "PORRIDGE", Shape: 1, SetKey: 1098),
        new(418, "PLANET_EARTH", Shape: 2, SetKey: 1094),
        new(419, "KEYBOARD", Shape: 1, SetKey: 1093),
        new(420, "WHITE_RABBIT", Shape: 2, SetKey: 1095),

        // Level 85
        new(421, "DVD", Shape: 1, SetKey: 1093),
        new(422, "AQUARIUS", Shape: 1, SetKey: 1097),
        new(423, "CHAIR", Shape: 1, SetKey: 1098),
        new(424, "MARS", Shape: 2, SetKey: 1094),
        new(425, "BASKET", Shape: 2, SetKey: 1099),

        // Level 86
        new(426, "GOLDILOCKS", Shape: 1, SetKey: 1098),
        new(427, "RUBY", Shape: 1, SetKey: 1096),
        new(428, "LIBRA", Shape: 1, SetKey: 1097),
        new(429, "CARDS", Shape: 2, SetKey: 1095),
        new(430, "AXE", Shape: 1, SetKey: 1100),

        // Level 87
        new(431, "MAGIC_SCARVES", Shape: 2, SetKey: 1095),
        new(432, "SANDWICH", Shape: 2, SetKey: 1099),
        new(433, "EMERALD", Shape: 1, SetKey: 1096),
        new(434, "CAPRICORN", Shape: 1, SetKey: 1097),
        new(435, "BED", Shape: 1, SetKey: 1098),

        // Level 88
        new(436, "SAPPHIRE", Shape: 1, SetKey: 1096),
        new(437, "HELMET", Shape: 1, SetKey: 1100),
        new(438, "BLANKET", Shape: 2, SetKey: 1099),
        new(439, "SPANNER", Shape: 1, SetKey: 1101),
        new(440, "RED_RIDING", Shape: 2, SetKey: 1102),

        // Level 89
        new(441, "WOLF", Shape: 2, SetKey: 1102),
        new(442, "YARN", Shape: 2, SetKey: 1103),
        new(443, "ENGINE", Shape: 1, SetKey: 1100),
        new(444, "FLASK", Shape: 2, SetKey: 1099),
        new(445, "HAMMER", Shape: 1, SetKey: 1101),

        // Level 90
        new(446, "SCREWDRIVER", Shape: 1, SetKey: 1101),
        new(447, "GRANNY", Shape: 2, SetKey: 1102),
        new(448, "APRON", Shape: 2, SetKey: 1104),
        new(449, "HYDRANT", Shape: 1, SetKey: 1100),
        new(450, "THIMBLE", Shape: 2, SetKey: 1103),

        // Level 91
        new(451, "WHOOPEE", Shape: 2, SetKey: 1105),
        new(452, "KNITTING", Shape: 2, SetKey: 1103),
        new(453, "WOOD_CUTTER", Shape: 2, SetKey: 1102),
        new(454, "SAW", Shape: 1, SetKey: 1101),
        new(455, "BEES", Shape: 1, SetKey: 1106, InPairsAchievement: true),

        // Level 92
        new(456, "CROSS_STITCH", Shape: 2, SetKey: 1103),
        new(457, "WATER_RING", Shape: 2, SetKey: 1105),
        new(458, "HIVE", Shape: 1, SetKey: 1106),
        new(459, "OVEN_GLOVE", Shape: 2, SetKey: 1104),
        new(460, "TAKE_OUT", Shape: 2, SetKey: 1107),

        // Level 93
        new(461, "TOMATO", Shape: 1, SetKey: 1108),
        new(462, "CHOP_STICKS", Shape: 2, SetKey: 1107),
        new(463, "WATER_BOMB", Shape: 2, SetKey: 1105),
        new(464, "HONEY", Shape: 1, SetKey: 1106),
        new(465, "CHEF_HAT", Shape: 2, SetKey: 1104),

        // Level 94
        new(466, "LANDING_POD", Shape: 1, SetKey: 1109),
        new(467, "CHEF", Shape: 2, SetKey: 1104),
        new(468, "NOODLES", Shape: 2, SetKey: 1107),
        new(469, "HEAD_ARROW", Shape: 2, SetKey: 1105),
        new(470, "BEEKEEPER", Shape: 1, SetKey: 1106),

        // Level 95
        new(471, "TEA", Shape: 2, SetKey: 1107),
        new(472, "CUCUMBER", Shape: 1, SetKey: 1108),
        new(473, "SPACECRAFT", Shape: 1, SetKey: 1109),
        new(474, "PYRAMIDS", Shape: 2, SetKey: 1110),
        new(475, "EIFFEL_TOWER", Shape: 2, SetKey: 1111),

        // Level 96
        new(476, "BISTRO", Shape: 2, SetKey: 1111),
        new(477, "CUFFS", Shape: 1, SetKey: 1112),
        new(478, "LETTUCE", Shape: 1, SetKey: 1108),
        new(479, "MOON_BUGGY", Shape: 1, SetKey: 1109),
        new(480, "PORTRAIT_22", Shape: 2, SetKey: 1110),

        // Level 97
        new(481, "SPHINX", Shape: 2, SetKey: 1110),
        new(482, "WINE", Shape: 2, SetKey: 1111),
        new(483, "STICK", Shape: 1, SetKey: 1112),
        new(484, "CARROT", Shape: 1, SetKey: 1108),
        new(485, "WHITE_HOUSE", Shape: 2, SetKey: 1113),

        // Level 98
        new(486, "EAGLE", Shape: 2, SetKey: 1113),
        new(487, "MUMMY", Shape: 2, SetKey: 1110),
        new(488, "MONA_LISA", Shape: 2, SetKey: 1111),
        new(489, "OFFICER", Shape: 1, SetKey: 1112),
        new(490, "ASTRONAUT", Shape: 1, SetKey: 1109),

        // Level 99
        new(491, "RED_MUSHROOM", Shape: 2, SetKey: 1114),
        new(492, "LIBERTY", Shape: 2, SetKey: 1113),
        new(493, "ORANGE_MUSHROOM", Shape: 2, SetKey: 1114),
        new(494, "PURPLE_CRAZY", Shape: 2, InPairsAchievement: true),
        new(495, "ROBBER", Shape: 1, SetKey: 1112),

        // Level 100
        new(496, "GREEN_CRAZY", Shape: 2, InPairsAchievement: true),
        new(497, "PINK_MUSHROOM", Shape: 2, SetKey: 1114),
        new(498, "ORANGE_CRAZY", Shape: 2, InPairsAchievement: true),
        new(499, "HOLLYWOOD", Shape: 2, SetKey: 1113),
        new(500, "PURPLE_MUSHROOM", Shape: 2, SetKey: 1114),
    ];
}
