using Tovra.Platform.Scenes;
using Tovra.Platform.Shell;

namespace Tovra.Game.Core.SettingsPopup;

/// <summary>The links to the publisher's legal pages. They leave when the installation names no site.</summary>
public sealed class EulaScript : Component
{
    /// <summary>The setting that holds the address of the publisher's site.</summary>
    public const string SiteSetting = "TOVRA_LEGAL_SITE";

    private static string? Site => Settings.Get(SiteSetting)?.TrimEnd('/');

    public void OnEulaClicked() => Browser.Open($"{Site}/privacy");

    public void OnTermsClicked() => Browser.Open($"{Site}/terms");

    protected override void OnCreate() => Node.Active = Site is not null;
}
