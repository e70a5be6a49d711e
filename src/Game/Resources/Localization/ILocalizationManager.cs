namespace Game.Managers;

/// <summary>Looks texts up in the player's language.</summary>
public interface ILocalizationManager
{
    /// <summary>Fires when the language, its texts or its fonts change.</summary>
    OneListener LocalizationChanged { get; }

    /// <summary>The language code; empty until first set. A code that the client does not accept becomes "en".</summary>
    string Language { get; set; }

    /// <summary>The language for the screens that come before the extra fonts are loaded.</summary>
    string PreloaderLanguage { get; }

    bool IsNeedToSetLanguage { get; }

    bool IsCurrentlyRtl { get; }

    ILocalizationStringProvider? RtlStringProvider { get; }

    /// <summary>The text of a key; the key itself when it has none.</summary>
    string Get(string? key);

    /// <summary>Registers an object outside the interface layers that is to be mirrored with them.</summary>
    void AddExtraRtlObject(Node obj);

    bool HasLoadedArabicFonts();

    bool HasLoadedCJKFonts();

    bool HasLoadedKoreanFonts();
}
