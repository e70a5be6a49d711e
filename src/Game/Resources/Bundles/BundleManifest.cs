/*
 * Turns the manifest's XML into bundle addresses, versions and template names. Parse picks the
 * first platform element that matches both target and format, then Entry builds each texture's
 * address from that platform's url. Missing elements or names, invalid bundle names and unreadable
 * flags raise XmlException, which rejects the whole manifest, whereas a missing platform only
 * leaves the url empty.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Game;

/// <summary>A bundle as the manifest lists it: its address for this device and the templates it holds.</summary>
internal sealed record ManifestEntry(BundleData Bundle, bool NeedToLoad, string[] Templates);

/// <summary>The bundle manifest, read for one platform and texture format.</summary>
internal sealed record BundleManifest(string PlatformUrl, ManifestEntry[] Entries)
{
    private const string MarkedDeclaration = "\uFEFF<?xml version=\"1.0\" encoding=\"utf-8\"?>";

    /// <exception cref="XmlException">The manifest is malformed.</exception>
    public static BundleManifest Parse(
        string text,
        BuildTarget target,
        MobileTextureSubtarget format,
        int defaultVersion
    )
    {
        // In a string, a byte order mark ahead of the declaration makes the XML reader fail, so
        // both are cut. Text without that exact prefix passes unchanged.
        using var reader = XmlReader.Create(new StringReader(text.Replace(MarkedDeclaration, "")));
        var root = Child(XDocument.Load(reader), "manifest");
        var platform = Child(root, "platforms")
            .Elements("platform")
            .FirstOrDefault(entry =>
                NameOf(entry) == target.ToString() && Attribute(entry, "format") == format.ToString()
            );
        var url = platform is null ? "" : Attribute(platform, "url");
        return new(
            url,
            [.. Child(root, "textures").Elements("texture").Select(entry => Entry(entry, url, defaultVersion))]
        );
    }

    private static ManifestEntry Entry(XElement texture, string platformUrl, int defaultVersion)
    {
        var name = NameOf(texture);
        // Checked before the name becomes part of an address.
        if (!SafeName.IsValid(name))
            throw new XmlException($"\"{name}\" is not a bundle's file name.");

        // A missing or empty version takes the default, "12" gives 12, and text that yields no
        // number gives 0.
        var version = Attribute(texture, "version") switch
        {
            "" => defaultVersion,
            var written => StringUtil.ToNumber(written) ?? 0,
        };
        var needToLoad = Attribute(texture, "needToLoad") switch
        {
            "" => false,
            var written => bool.TryParse(written, out var flag)
                ? flag
                : throw new XmlException($"needToLoad is \"{written}\"."),
        };
        // With the url "bundles/{0}/", version 12 and name "ui", this gives "bundles/12/ui". A url
        // without "{0}" is simply put before the name.
        var url = platformUrl.Replace("{0}", version.ToString(CultureInfo.InvariantCulture)) + name;
        // Names are split at commas and not trimmed, so spaces or line breaks in the element stay
        // part of them.
        return new ManifestEntry(new BundleData(url, version), needToLoad, texture.Value.Split(','));
    }

    private static XElement Child(XContainer parent, string name) =>
        parent.Element(name) ?? throw new XmlException($"The element \"{name}\" is missing.");

    private static string NameOf(XElement element) =>
        element.Attribute("name")?.Value ?? throw new XmlException($"A \"{element.Name}\" has no name.");

    private static string Attribute(XElement element, string name) => element.Attribute(name)?.Value ?? "";
}
