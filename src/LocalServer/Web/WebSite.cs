using System.Text;
using System.Text.Json;
using System.Xml.Linq;

namespace LocalServer.Web;

/// <summary>The side services over HTTP: the address and status script, the manifest, bundles and the privacy page.</summary>
public sealed class WebSite
{
    private const string StatusPath = "/Brackwynd.php";
    private const string ManifestPath = "/brack_wynd/prefabs/7/manifest.xml";
    private const string BundlesPath = "/brack_wynd/bundles";
    private const string PrivacyPath = "/privacy";
    private const int WorkingStatus = -1;
    private const int MaintenanceStatus = 1;

    private const string PrivacyPolicy = """
        Brackwynd privacy policy

        This server runs on your own computer. It keeps your player name, settings, items and progress in the game's
        data folder, and nothing leaves the computer. Deleting that folder deletes all of it.
        """;

    private static readonly string[] Platforms = ["StandaloneWindows", "StandaloneOSX", "StandaloneLinux", "NoTarget"];
    private static readonly WebAnswer NotFound = new(404, "text/plain", []);

    private readonly BundleShelf _shelf;
    private readonly Func<ServiceStatus> _status;
    private readonly Lock _gate;
    private readonly List<IWebPages> _pages = [];

    internal WebSite(BundleShelf shelf, Func<ServiceStatus> status, Lock gate)
    {
        _shelf = shelf;
        _status = status;
        _gate = gate;
    }

    /// <summary>The answer to any request: the pages of the server's parts first, then those of the site itself.</summary>
    public WebAnswer Answer(WebQuestion question)
    {
        lock (_gate)
        {
            WebAnswer? found = null;
            Atomically(() =>
                found = _pages.Select(pages => pages.Answer(question)).FirstOrDefault(answer => answer is not null)
            );
            if (found is not null)
                return found;
        }
        return question.Method is "GET" or "HEAD" ? Answer(question.Address) : NotFound;
    }

    internal void Add(IWebPages pages) => _pages.Add(pages);

    /// <summary>Runs what a request to the pages changes in one transaction, all of it stored or none.</summary>
    internal Action<Action> Atomically { get; set; } = work => work();

    /// <summary>The answer to a GET. Any address in it has the host and port of the one asked for.</summary>
    public WebAnswer Answer(Uri address) =>
        address.AbsolutePath switch
        {
            StatusPath => Text("application/json", Status(address)),
            ManifestPath => Text("application/xml", Manifest(address).ToString()),
            PrivacyPath => Text("text/plain", PrivacyPolicy),
            var path => _shelf.Bundles.FirstOrDefault(bundle => path == $"{BundlesPath}/{bundle.Version}/{bundle.Name}")
                is { } bundle
                ? new WebAnswer(200, "application/zip", bundle.Zip)
                : NotFound,
        };

    private static WebAnswer Text(string type, string text) =>
        new(200, $"{type}; charset=utf-8", Encoding.UTF8.GetBytes(text));

    /// <summary>An empty answer tells a client that it is too old.</summary>
    private string Status(Uri address) =>
        _status() == ServiceStatus.UpdateRequired
            ? ""
            : JsonSerializer.Serialize(
                new
                {
                    url = $"{address.Host}:{address.Port}",
                    status = _status() == ServiceStatus.Working ? WorkingStatus : MaintenanceStatus,
                }
            );

    private XElement Manifest(Uri address) =>
        new(
            "manifest",
            new XElement(
                "platforms",
                Platforms.Select(name => new XElement(
                    "platform",
                    new XAttribute("name", name),
                    new XAttribute("format", "Generic"),
                    new XAttribute("url", $"{address.GetLeftPart(UriPartial.Authority)}{BundlesPath}/{{0}}/")
                ))
            ),
            new XElement(
                "textures",
                _shelf.Bundles.Select(bundle => new XElement(
                    "texture",
                    new XAttribute("name", bundle.Name),
                    new XAttribute("version", bundle.Version),
                    new XAttribute("needToLoad", true),
                    string.Join(',', bundle.Assets)
                ))
            )
        );
}
