namespace Tavrundle.Ui;

/// <summary>The screen's measures. It is always 6.4 units, or 640 pseudo-pixels, wide; its height follows its shape.</summary>
internal sealed class CameraExtension
{
    public const float WidthInUnits = 6.4f;
    public const float PseudoPixelsPerUnit = 100;
    public const float UnitsPerPseudoPixel = 1 / PseudoPixelsPerUnit;

    private readonly Camera _mainCamera = Stage.Current.Camera;

    public CameraExtension()
    {
        Logger.Log($"CameraExtension size: {_mainCamera.ScreenWidth}x{_mainCamera.ScreenHeight}");
        Logger.Log($"CameraExtension safeArea: (x:0, y:0, width:{_mainCamera.ScreenWidth}, height:{_mainCamera.ScreenHeight})");
    }

    public static CameraExtension Instance => GameContext.Shared<CameraExtension>();

    public float ScreenWidthInUnits => WidthInUnits;

    public float ScreenHeightInUnits => WidthInUnits / AspectRatio;

    public float ScreenWidthInPseudoPixels => GetUnitsAsPseudoPixels(ScreenWidthInUnits);

    public float ScreenHeightInPseudoPixels => GetUnitsAsPseudoPixels(ScreenHeightInUnits);

    /// <summary>Width over height.</summary>
    public float AspectRatio => _mainCamera.Aspect;

    /// <summary>The same for the part of the screen that nothing hides, which in a window is all of it.</summary>
    public float SafeAspectRatio => AspectRatio;

    /// <summary>The band that a notch or a status bar would hide. A window has neither.</summary>
    public float TopMarginPseudoPixels => 0;

    public float TopMarginUnits => GetPseudoPixelsAsUnits(TopMarginPseudoPixels);

    public float GetPseudoPixelsAsUnits(float pixels) => pixels / PseudoPixelsPerUnit;

    public float GetUnitsAsPseudoPixels(float units) => units * PseudoPixelsPerUnit;

    /// <summary>The largest scale at which an image fits both bounds.</summary>
    public float GetFillScale(float maxWidth, float maxHeight, float imageWidth, float imageHeight) =>
        Math.Min(maxWidth / imageWidth, maxHeight / imageHeight);
}
