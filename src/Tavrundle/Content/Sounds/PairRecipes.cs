using static Tavrundle.Content.Score;
using static Tavrundle.Content.Timbre;

namespace Tavrundle.Content;

/// <summary>The socks that have a sound of their own, by base number. A set may borrow one of them.</summary>
internal static class PairRecipes
{
    public static IReadOnlyList<SoundRecipe> All { get; } =
    [
        // A cat mews.
        Pair(8, [new(Throat, 0, 0.65f, 520, 760, 720, 600, 460) { Mouth = [900, 2300, 1600, 1000, 600], Vibrato = (7, 0.01f) }]),
        // A dog barks twice.
        Pair(13, [.. new Note(Throat, 0, 0.16f, 230, 380, 190) { Mouth = [450, 1100, 450], Tremolo = (65, 0.4f) }.Repeat(2, 0.25f)]),
        // A sheep bleats.
        Pair(23,
        [
            new(Throat, 0, 0.75f, 270, 310, 300, 270) { Mouth = [600, 1400, 1300, 1200], Vibrato = (9, 0.04f), Tremolo = (9, 0.6f) },
        ]),
        // A rabbit hops.
        Pair(25, [.. new Note(Bubble, 0, 0.2f, 220, 440, 560) { Vibrato = (26, 0.07f) }.Repeat(3, every: 0.2f, rise: 1.19f)]),
        // An anthem.
        Pair(31, [.. Tune(Brass, "G4 - C5 E5 - D5 C5+E5 - - -", 0.12f), .. Tune(Brass, "E4 - - G4 - F4 C4+G4 - - -", 0.12f, level: 0.6f)]),
        // An elephant trumpets.
        Pair(33, [new(Brass, 0, 0.8f, 300, 560, 620, 600, 590, 440) { Mouth = [900, 1900, 1500], Tremolo = (34, 0.45f) }]),
        // A beat group strums.
        Pair(34, [.. Tune(Pluck, "G3+B3+D4 . G3+B3+D4 A3+C4+F4 . C4+E4+G4+C5 - - -", 0.12f, ring: 0.25f), .. Beat(3, every: 0.3f)]),
        // Glasses clink.
        Pair(60,
        [
            new(Glass, 0, 0.5f, 1760),
            new(Glass, 0.13f, 0.7f, 2093),
            .. new Note(Bubble, 0.35f, 0.06f, 500, 800).Repeat(3, 0.09f, 1.2f),
        ]),
        // A car revs.
        Pair(78, [new(Throat, 0, 0.95f, 65, 135, 90, 170, 215, 150) { Mouth = [300, 600, 400, 800, 500], Tremolo = (28, 0.4f) }]),
        // An arcade machine pays out.
        Pair(79, [.. Tune(Reed, "C5 G5 E5 C6 D5 A5 F5 D6", step: 0.06f), new(Reed, 0.5f, 0.2f, 523, 1319) { Vibrato = (24, 0.05f) }]),
        // A mouse squeaks.
        Pair(110, [.. new Note(Flute, 0, 0.12f, 1500, 2200, 1800).Repeat(3, every: 0.15f, rise: 1.05f)]),
        // A kiss.
        Pair(121,
        [
            new(Throat, 0, 0.2f, 260, 300) { Mouth = [300], Level = 0.4f },
            new(Bubble, 0.19f, 0.06f, 1100, 2600),
            new(Throat, 0.23f, 0.22f, 440, 350) { Mouth = [500, 1200, 1000], Level = 0.6f },
        ]),
        // Thunder.
        Pair(134, [new(Rustle, 0, 0.4f, 1300, 300), new(Rustle, 0.1f, 1.4f, 260, 130, 170, 90) { Level = 1.6f, Tremolo = (7, 0.4f) }]),
        // A car's horn.
        Pair(135, [.. Tune(Reed, "F4+A4 - . F4+A4 - - - -", step: 0.07f)]),
        // Someone calls "yoo-hoo".
        Pair(146,
        [
            new(Throat, 0, 0.28f, 520, 660, 660) { Mouth = [1900, 650, 600] },
            new(Throat, 0.32f, 0.4f, 550, 523, 490) { Mouth = [520] },
        ]),
        // A pirate's squeezebox.
        Pair(155,
        [
            .. Tune(Reed, "A4 D5 . D5 E5 F5 E5 C5 A4+D5 - -", 0.095f),
            .. Tune(Reed, ". D3 - . A3 . C4 . D3 - -", 0.095f, level: 0.6f),
        ]),
        // A guitar chord.
        Pair(161, [.. Tune(Pluck, "G2 B2 D3 G3 B3 G4 . . . . . . . . C3 E3 G3 C4 E4 C5", step: 0.025f, ring: 0.9f)]),
        // Someone laughs.
        Pair(165, [.. new Note(Throat, 0, 0.13f, 360, 310) { Mouth = [1100, 900] }.Repeat(5, every: 0.15f, rise: 0.93f)]),
        // A baby giggles.
        Pair(167,
        [
            .. new Note(Throat, 0, 0.11f, 560, 680, 560) { Mouth = [1900, 1500] }.Repeat(3, every: 0.13f, rise: 1.04f),
            new(Throat, 0.42f, 0.35f, 520, 820, 700) { Mouth = [700, 1600, 1300] },
        ]),
        // Bells in a tower.
        Pair(173, [.. Tune(Bell, "C5 G4 A4 E4", step: 0.26f, ring: 0.9f)]),
        // A heartbeat.
        Pair(203,
        [
            .. new Note(Drum, 0, 0.2f, 120, 80).Repeat(2, 0.6f),
            .. new Note(Drum, 0.2f, 0.18f, 140, 95) { Level = 0.7f }.Repeat(2, 0.6f),
        ]),
        // A dolphin chatters and whistles.
        Pair(229,
        [
            .. new Note(Bubble, 0, 0.04f, 1200, 1900).Repeat(7, 0.05f, 1.03f),
            new(Flute, 0.38f, 0.35f, 1200, 2100, 1500, 2300) { Level = 0.5f },
        ]),
        // A fire catches and crackles.
        Pair(276,
        [
            new(Wind, 0, 1, 180, 620, 380, 260) { Tremolo = (11, 0.3f) },
            .. new Note(Rustle, 0.2f, 0.03f, 2600).Repeat(6, every: 0.137f, rise: 0.93f),
            .. new Note(Rustle, 0.31f, 0.03f, 1700).Repeat(4, every: 0.191f, rise: 1.15f),
        ]),
        // An owl hoots.
        Pair(283,
        [
            new(Flute, 0, 0.22f, 380, 440, 400),
            new(Flute, 0.36f, 0.12f, 392),
            new(Flute, 0.5f, 0.5f, 400, 420, 350) { Tremolo = (12, 0.3f) },
        ]),
        // A moustache is twirled and springs back.
        Pair(303,
        [
            new(Flute, 0, 0.25f, 330, 880) { Level = 0.4f },
            new(Pluck, 0.26f, 0.7f, 165, 220) { Vibrato = (13, 0.12f), Level = 1.4f },
        ]),
        // A spell is cast.
        Pair(314, [.. Tune(Chime, "C5 D5 E5 F#5 G#5 A#5 C6 E6 G#6", 0.06f, ring: 0.5f), new(Wind, 0.3f, 0.5f, 3000, 500) { Level = 0.4f }]),
        // A saxophone lick.
        Pair(321, [.. Tune(Brass, "G3 A#3 C4 D#4", step: 0.11f), new(Brass, 0.44f, 0.6f, 311, 330, 330, 330) { Vibrato = (5.5f, 0.02f) }]),
        // A tiger growls.
        Pair(324,
        [
            new(Throat, 0, 0.95f, 85, 140, 120, 70) { Mouth = [350, 900, 700, 300], Tremolo = (24, 0.7f), Vibrato = (37, 0.06f) },
            new(Wind, 0, 0.9f, 300, 800, 300) { Level = 0.35f },
        ]),
        // A chimp: "oo oo ah ah ah".
        Pair(342,
        [
            .. new Note(Throat, 0, 0.15f, 300, 420) { Mouth = [420] }.Repeat(2, every: 0.19f, rise: 1.1f),
            .. new Note(Throat, 0.4f, 0.13f, 560, 800, 680) { Mouth = [1400] }.Repeat(3, every: 0.15f, rise: 1.05f),
        ]),
        // A pig oinks.
        Pair(373, [.. new Note(Throat, 0, 0.2f, 130, 210, 160) { Mouth = [450, 900, 1900], Tremolo = (45, 0.7f) }.Repeat(2, 0.28f, 1.12f)]),
        // Pool balls click and one drops.
        Pair(386,
        [
            new(Wood, 0, 0.07f, 700),
            .. new Note(Wood, 0.2f, 0.06f, 1700).Repeat(3, 0.07f, 0.92f),
            new(Drum, 0.6f, 0.22f, 220, 150),
        ]),
        // A whoopee cushion.
        Pair(451, [new(Throat, 0, 0.65f, 135, 100, 85, 70, 120) { Mouth = [650, 450, 700], Tremolo = (31, 0.8f), Vibrato = (13, 0.1f) }]),
        // A saw goes to and fro.
        Pair(454,
        [
            .. new Note(Wind, 0, 0.26f, 900, 1700) { Tremolo = (60, 0.8f) }.Repeat(2, every: 0.5f),
            .. new Note(Wind, 0.25f, 0.26f, 1200, 650) { Tremolo = (48, 0.8f) }.Repeat(2, every: 0.5f),
        ]),
        // Bees fly past.
        Pair(455,
        [
            new(Throat, 0, 1, 200, 245, 215, 255, 190) { Mouth = [700, 1600, 700], Vibrato = (11, 0.02f) },
            new(Throat, 0.2f, 0.7f, 290, 260, 300, 250) { Mouth = [900, 1900, 900], Level = 0.6f },
        ]),
        // A siren.
        Pair(489, [new(Flute, 0, 1.1f, 560, 900, 560, 900, 560, 900, 500)]),
        // A voice on the radio from space, between two pips.
        Pair(490,
        [
            .. new Note(Chime, 0, 0.25f, 1568).Repeat(2, every: 0.85f),
            new(Rustle, 0.15f, 0.7f, 1900) { Level = 0.25f },
            new(Throat, 0.22f, 0.55f, 150, 175, 140, 165, 120) { Mouth = [700, 1700, 800, 1500, 600], Tremolo = (7, 0.8f), Level = 0.6f },
        ]),
    ];

    private static SoundRecipe Pair(int sock, Note[] notes) => new($"pair{sock}", notes);

    private static IEnumerable<Note> Beat(int times, float every) => new Note(Drum, 0, 0.15f, 150, 90).Repeat(times, every);
}
