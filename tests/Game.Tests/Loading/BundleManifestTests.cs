/*
 * Covers the two choices behind a bundle's address: the manifest entry, parsed from XML with its
 * platform and version, and the texture format, picked from the device. Parse builds a small
 * manifest around the attributes under test, while the device test swaps the global device and
 * screen for a moment.
 */
using System.Xml;
using Engine;

namespace Game.Tests.Loading;

public sealed class BundleManifestTests
{
    /// <summary>
    /// The version fills {0} in the platform's url and the name is appended. An empty version takes
    /// the default 7, one that is not a number becomes 0, and needToLoad ignores case and is false
    /// when left out.
    /// </summary>
    [Theory]
    [InlineData("""name="a" version="12" needToLoad="TRUE" """, "https://host/astc/12/a", 12, true)]
    [InlineData("""name="a" version="" """, "https://host/astc/7/a", 7, false)]
    [InlineData("""name="a" version="new" needToLoad="false" """, "https://host/astc/0/a", 0, false)]
    public void ABundlesAddressIsThatOfItsPlatformAndVersion(string attributes, string url, int version, bool isMain)
    {
        var entry = Assert.Single(Parse(attributes).Entries);

        Assert.Equal((new BundleData(url, version), isMain), (entry.Bundle, entry.NeedToLoad));
        Assert.Equal(["one", "two"], entry.Templates);
    }

    /// <summary>
    /// In turn: no name at all, a flag that is not a boolean, and names holding a slash or a
    /// backslash, which would reach outside the bundle's own folder in the address.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""name="a" needToLoad="maybe" """)]
    [InlineData("""name="../a" """)]
    [InlineData("""name="a\b" """)]
    public void AMalformedManifestOrAPathForANameIsRefused(string attributes) =>
        Assert.Throws<XmlException>(() => Parse(attributes));

    /// <summary>
    /// The three Android rows with 45 differ only in GPU name or width: PowerVR gives PVRTC at 720
    /// but Generic at 640, and another GPU gives ETC2. Linux stays Generic although it reports the
    /// same format as the ASTC phone.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.Android, 48, "", 720, MobileTextureSubtarget.ASTC)]
    [InlineData(RuntimePlatform.Android, 45, "PowerVR Rogue", 720, MobileTextureSubtarget.PVRTC)]
    [InlineData(RuntimePlatform.Android, 45, "PowerVR Rogue", 640, MobileTextureSubtarget.Generic)]
    [InlineData(RuntimePlatform.Android, 45, "", 720, MobileTextureSubtarget.ETC2)]
    [InlineData(RuntimePlatform.IOS, 10, "", 720, MobileTextureSubtarget.PVRTC)]
    [InlineData(RuntimePlatform.Linux, 48, "", 720, MobileTextureSubtarget.Generic)]
    public void TheTextureFormatFollowsTheDevice(
        RuntimePlatform platform,
        int format,
        string gpu,
        int width,
        MobileTextureSubtarget expected
    )
    {
        Device.Current = new Phone(format) { Platform = platform, GraphicsDeviceName = gpu };
        Screen.Resize(width, 1280);
        var chosen = BundleRuntimeUtils.TextureTarget;
        // Device and screen are global, so they are put back before the assertion, which could
        // throw and leave them changed for other tests.
        Device.Current = new Device();
        Screen.Resize(1080, 1920);

        Assert.Equal(expected, chosen);
    }

    /// <summary>
    /// The text starts with a byte order mark, which the parser has to accept. The DXT platform
    /// stands first so that taking the first Android entry would fail. In this raw string {0} is
    /// literal and only the doubled braces insert a value.
    /// </summary>
    private static BundleManifest Parse(string attributes) =>
        BundleManifest.Parse(
            "\uFEFF"
                + $$"""
                <?xml version="1.0" encoding="utf-8"?>
                <manifest>
                  <platforms>
                    <platform name="Android" format="DXT" url="https://host/dxt/{0}/" />
                    <platform name="Android" format="ASTC" url="https://host/astc/{0}/" />
                  </platforms>
                  <textures><texture {{attributes}}>one,two</texture></textures>
                </manifest>
                """,
            BuildTarget.Android,
            MobileTextureSubtarget.ASTC,
            defaultVersion: 7
        );

    private sealed class Phone(int decodes) : Device
    {
        public override bool SupportsTextureFormat(int format) => format == decodes;
    }
}
