/*
 * Describes short sound effects as data: each recipe pairs a name with notes, written out singly,
 * read from a text score by Tune or multiplied by Repeat. SoundLibrary joins these recipes with
 * those of PairRecipes and keys them by name, so a name used twice in either list makes its
 * dictionary throw, and Find needs the exact spelling and case. Samples are made later, when a
 * clip calls Mixer.Once. That scales the whole mix to one loudness, so a note's Level sets its
 * balance against the other notes of its recipe, not how loud the effect is.
 */
using static Tavrundle.Content.Score;
using static Tavrundle.Content.Timbre;

namespace Tavrundle.Content;

/// <summary>The sounds of the interface and of play. Those with a tune are in C major, like the music they are heard over.</summary>
internal static class EffectRecipes
{
    /// <summary>
    /// The spreads run Tune and Repeat while this list is built, so a misspelt note name throws
    /// then, not when the sound is played. Each recipe needs at least one note, because Mixer.Once
    /// takes the latest note end and adds 0.2 seconds of room. In "tada" the second brass chord is
    /// word 2, so it starts at 2 * 0.085 = 0.17 and its seven dashes make it last 8 * 0.085 = 0.68
    /// seconds. The last chime starts at 0.3 + 3 * 0.08 = 0.54 and lasts 0.08 + 0.6 = 0.68, so the
    /// clip is 1.22 + 0.2 = 1.42 seconds long.
    /// </summary>
    public static IReadOnlyList<SoundRecipe> All { get; } =
    [
        // The interface.
        new("ButtonClick", [new(Wood, 0, 0.09f, 784), new(Bubble, 0, 0.08f, 392, 523) { Level = 0.6f }]),
        new("popsound", [new(Bubble, 0, 0.11f, 260, 520, 880)]),
        new("slidein", [new(Wind, 0, 0.34f, 350, 1300) { Level = 0.45f }, new(Flute, 0.04f, 0.26f, 262, 523) { Level = 0.5f }]),
        new("slideout", [new(Wind, 0, 0.34f, 1300, 350) { Level = 0.45f }, new(Flute, 0.04f, 0.26f, 523, 262) { Level = 0.5f }]),
        new("whoosh", [new(Wind, 0, 0.42f, 300, 1500, 500)]),
        new("Message", [new(Bubble, 0, 0.06f, 520, 784), .. Tune(Chime, "G5 C6", step: 0.11f, ring: 0.35f, at: 0.04f)]),
        new("alarm", [.. Tune(Chime, "G5 E5 G5 E5 G5 E5 . . G5 E5 G5 E5 G5 E5", step: 0.06f, ring: 0.18f)]),
        new("zap", [new(Reed, 0, 0.2f, 260, 1050) { Vibrato = (42, 0.1f) }, new(Chime, 0.17f, 0.25f, 1047)]),

        // The washing line and the ground.
        new("SockSelect", [new(Bubble, 0, 0.09f, 392, 587), new(Marimba, 0.06f, 0.24f, 784)]),
        new("SockDeselect", [new(Bubble, 0, 0.09f, 659, 440), new(Marimba, 0.06f, 0.24f, 392)]),
        new("dropsound", [new(Bubble, 0, 0.16f, 700, 220), new(Drum, 0.13f, 0.16f, 165, 131)]),
        new("bin", [new(Flute, 0, 0.2f, 784, 330) { Level = 0.5f }, new(Drum, 0.18f, 0.22f, 190, 130), new(Wood, 0.3f, 0.1f, 330)]),
        new("papersound",
        [
            .. new Note(Rustle, 0, 0.13f, 1500, 2400).Repeat(4, every: 0.11f, rise: 0.92f),
            .. new Note(Rustle, 0.04f, 0.07f, 2900) { Level = 0.6f }.Repeat(6, every: 0.073f),
            new(Drum, 0.46f, 0.2f, 180, 131),
        ]),
        new("bubblesound",
        [
            .. new Note(Bubble, 0, 0.09f, 260, 470).Repeat(6, every: 0.12f, rise: 1.13f),
            .. new Note(Bubble, 0.07f, 0.06f, 620, 1050) { Level = 0.5f }.Repeat(5, every: 0.145f, rise: 0.94f),
            new(Wind, 0, 0.8f, 300, 520, 340) { Level = 0.2f, Tremolo = (5, 0.6f) },
        ]),

        // Rewards.
        new("defaultsock", [.. Tune(Marimba, "C5 E5 G5+C6", step: 0.07f, ring: 0.35f), new(Chime, 0.2f, 0.4f, 1568) { Level = 0.25f }]),
        new("DefaultSet",
        [
            .. Tune(Marimba, "C5 E5 G5 E5 G5 A5 E5+G5+C6", step: 0.085f, ring: 0.5f),
            .. Tune(Chime, "E6 G6 C7", step: 0.07f, ring: 0.5f, at: 0.6f, level: 0.35f),
        ]),
        new("coins", [.. Tune(Glass, "E6 C6 G6 E6 A6 G6", step: 0.055f, ring: 0.22f)]),
        new("cashSound",
        [
            .. new Note(Wood, 0, 0.06f, 440).Repeat(2, every: 0.06f, rise: 1.3f),
            new(Rustle, 0.02f, 0.14f, 2400) { Level = 0.5f },
            .. Tune(Glass, "C6+E6+G6", step: 0.7f, at: 0.15f, level: 0.6f),
        ]),
        new("magicsound",
        [
            .. Tune(Chime, "C5 E5 G5 A5 C6 D6 E6 G6 A6 C7 . G6 . C7", step: 0.055f, ring: 0.5f),
            new(Wind, 0, 0.9f, 1200, 4200) { Level = 0.12f },
        ]),
        new("tada",
        [
            .. Tune(Brass, "G4+B4+D5 . C4+G4+C5+E5 - - - - - - -", step: 0.085f),
            .. Tune(Chime, "C6 E6 G6 C7", step: 0.08f, ring: 0.6f, at: 0.3f, level: 0.8f),
        ]),
        new("fanfare",
        [
            .. Tune(Brass, "C5 . C5 D5 E5 - C5 - F5 - A5 - E5+G5+C6 - - - - - -", step: 0.09f),
            .. Tune(Brass, "C4 - - - G3 - - - F3 - - - C4 - - - - - -", step: 0.09f, level: 0.6f),
            .. Tune(Chime, "G6 E6 G6 C7", step: 0.08f, ring: 0.5f, at: 1.2f, level: 0.6f),
        ]),
    ];
}
