namespace Tavrundle.Desktop.Launch;

/// <summary>Work that costs a good many frames the first time only, done while the window is still opening.</summary>
internal static class WarmUp
{
    private static ReadOnlySpan<byte> Picture => """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8">
          <linearGradient id="fade"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#000"/></linearGradient>
          <clipPath id="round"><circle cx="4" cy="4" r="4"/></clipPath>
          <g clip-path="url(#round)" transform="rotate(9)" stroke="#000" stroke-linejoin="round" opacity="0.5">
            <path id="shape" d="M0 0C1 2 3 4 8 0A4 4 0 0 1 0 8Z" fill="url(#fade)"/>
            <use href="#shape"/><rect width="4" height="4" rx="1"/><ellipse rx="2" ry="1"/>
          </g>
        </svg>
        """u8;

    /// <summary>Loads and compiles what painting an SVG picture takes.</summary>
    public static void Painting() => SvgSprite.From(nameof(WarmUp), () => new MemoryStream(Picture.ToArray())).Rasterise(8, 8).Dispose();
}
