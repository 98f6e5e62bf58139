using Tovra.Content.Data;
using Tovra.Content.Screens.Storage;
using Tovra.Content.Screens.Toolkit;
using Tovra.Platform.Publisher;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.StandIn;

/// <summary>What a phone would lay over the game: the SDK's panels and the notices. It works while the game is paused.</summary>
public static class SystemOverlay
{
    internal const string File = "store-catalogue.json";

    private const int AboveEverything = 30000;

    public static Node Build()
    {
        var canvas = Canvas.Create("System overlay", AboveEverything);
        canvas.Add(Kit.Screen("Stand-in panels")).Attach(new StandInPanels { Catalogue = Catalogue });
        canvas.Add(NoticeToast.Build()).Attach(new MendedValuesNotice());
        return canvas.Node;
    }

    private static Product[] Catalogue => DataFile.Read<Product[]>(File);
}
