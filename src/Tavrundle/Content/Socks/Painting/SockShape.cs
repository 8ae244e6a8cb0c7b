namespace Tavrundle.Content;

/// <summary>The cut of a sock, as SVG path data in the sprite's pixels. Heel and toe overshoot the outline, which trims them.</summary>
internal sealed record SockShape(string Outline, float CuffBottom, string Heel, string Toe, string Shadow)
{
    /// <summary>The middle of the leg, under the peg.</summary>
    public const float LegCentre = 83;

    /// <summary>The height on the leg where a motif is centred.</summary>
    public const float LegMiddle = 88;

    public const float CuffTop = 6;

    /// <summary>Shape 1: a straight cuff and a foot that dangles.</summary>
    public static SockShape Dangling { get; } = new(
        Outline: "M47 6H119Q122 6 122 9V143Q122 165 106 178L59 217A33.5 33.5 0 0 1 16 166L37 149Q44 143 44 134V9Q44 6 47 6Z",
        CuffBottom: 32,
        Heel: "M126 138Q98 138 94 162Q92 178 100 190L130 180Z",
        Toe: "M14 163Q48 174 56 224L0 235V170Z",
        Shadow: "M112 0V141Q112 160 99 171L40 220V230H128V0Z");

    /// <summary>Shape 2: a turned-down cuff and a flatter, boot-like foot.</summary>
    public static SockShape Booted { get; } = new(
        Outline: "M47 6H119Q125 6 125 12V31Q125 37 121 37V170Q121 203 91 210L42 222A31.5 31.5 0 0 1 26 161Q45 155 45 136V37"
            + "Q41 37 41 31V12Q41 6 47 6Z",
        CuffBottom: 37,
        Heel: "M125 163Q92 160 87 190Q85 204 89 215L128 210Z",
        Toe: "M21 159Q50 184 39 227L0 230V165Z",
        Shadow: "M111 0V168Q111 194 87 201L20 217V230H128V0Z");

    public static SockShape Of(int shape) => shape == 1 ? Dangling : Booted;

    public string Cuff => $"M0 0H128V{CuffBottom}H0Z";
}
