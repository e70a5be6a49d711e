/*
 * Derives from the current device the platform and texture format that select a set of bundles,
 * along with two measures of a slow processor. TextureTarget builds on BuildTarget and asks
 * TextureFormatSupports what the graphics device can decode. Values are computed on each read, so
 * they follow a change of Device.Current or screen size.
 */
namespace Game;

/// <summary>The platforms, named as in the manifest.</summary>
public enum BuildTarget
{
    /// <summary>
    /// BundleManifest.Parse compares the member's name with the manifest's text, so renaming a
    /// member makes its platform go unfound.
    /// </summary>
    NoTarget = -2,
    StandaloneOSX = 2,
    StandaloneWindows = 5,
    iOS = 9,
    Android = 13,
    StandaloneLinux = 17,
    WebGL = 20,
}

/// <summary>The texture formats, named as in the manifest.</summary>
public enum MobileTextureSubtarget
{
    Generic = 0,
    DXT = 1,
    PVRTC = 2,
    ETC2 = 5,
    ASTC = 6,
}

/// <summary>Tells which set of bundles suits the device, and whether its processor is slow.</summary>
public static class BundleRuntimeUtils
{
    public const string kPoverVR = "PowerVR";
    public const int kMinScreenHeight = 640;
    public const int kSlowProcessorFrequency = 1600;
    public const int kSuperSlowProcessorFrequency = 2600;

    public static bool IsSlowProcessor => Device.Current.ProcessorFrequency <= kSlowProcessorFrequency;

    /// <summary>
    /// Multiplies frequency by processor count: 4 at 600 give 2400, which is within the limit,
    /// while 2 at 1600 give 3200, which is not.
    /// </summary>
    public static bool IsSuperSlowProcessor =>
        Device.Current.ProcessorFrequency * Device.Current.ProcessorCount <= kSuperSlowProcessorFrequency;

    public static bool IsMobile => ClientVersionUtilites.IsMobile;

    public static BuildTarget BuildTarget =>
        Device.Current.Platform switch
        {
            RuntimePlatform.MacOS => BuildTarget.StandaloneOSX,
            RuntimePlatform.Windows => BuildTarget.StandaloneWindows,
            RuntimePlatform.Linux => BuildTarget.StandaloneLinux,
            RuntimePlatform.IOS => BuildTarget.iOS,
            RuntimePlatform.Android => BuildTarget.Android,
            RuntimePlatform.Web => BuildTarget.WebGL,
            _ => BuildTarget.NoTarget,
        };

    /// <summary>
    /// The first matching arm wins, so the order is the preference. ASTC leads on both mobile
    /// platforms, and Android then tries DXT, PVRTC and ETC2. An Android device that decodes PVRTC
    /// but has a small screen gets Generic without ETC2 being tried.
    /// </summary>
    public static MobileTextureSubtarget TextureTarget =>
        BuildTarget switch
        {
            BuildTarget.Android or BuildTarget.iOS when TextureFormatSupports.ASTC => MobileTextureSubtarget.ASTC,
            BuildTarget.iOS => PvrtcIfLargeScreen,
            BuildTarget.Android when TextureFormatSupports.DXT => MobileTextureSubtarget.DXT,
            BuildTarget.Android when DecodesPvrtc => PvrtcIfLargeScreen,
            BuildTarget.Android when TextureFormatSupports.ETC2 => MobileTextureSubtarget.ETC2,
            _ => MobileTextureSubtarget.Generic,
        };

    private static bool DecodesPvrtc =>
        TextureFormatSupports.PVRTC || Device.Current.GraphicsDeviceName.Contains(kPoverVR);

    private static MobileTextureSubtarget PvrtcIfLargeScreen =>
        Math.Min(Screen.Width, Screen.Height) > kMinScreenHeight
            ? MobileTextureSubtarget.PVRTC
            : MobileTextureSubtarget.Generic;
}
