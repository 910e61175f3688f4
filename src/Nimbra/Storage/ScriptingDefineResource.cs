/*
 * Holds independent on/off switches in one asset, which a static property loads by name.
 */
namespace Nimbra;

/// <summary>Which outside services a build includes; read by build tools only.</summary>
public class ScriptingDefineResource : Asset
{
    [Designer]
    public bool mobileServices;

    [Designer]
    public bool gamesServices;

    [Designer]
    public bool analytics;

    [Designer]
    public bool attribution;

    [Designer]
    public bool social;

    [Designer]
    public bool gameplayAnalytics;

    [Designer]
    public bool adsMediation;

    [Designer]
    public bool engineAnalytics;

    [Designer]
    public bool publisher;

    /// <summary>
    /// The class's own name is the lookup name, so renaming the class means renaming the asset too.
    /// </summary>
    public static ScriptingDefineResource? Instance =>
        Resources.Load<ScriptingDefineResource>(nameof(ScriptingDefineResource));
}
