using Tovra.Content.Screens.Toolkit;
using Tovra.Platform;
using Tovra.Platform.Publisher;
using Tovra.Platform.Scenes;

namespace Tovra.Content.Screens.StandIn;

/// <summary>Shows the stand-in SDK's panels, one at a time. A request made while one is open is turned down.</summary>
internal sealed class StandInPanels : Component, IStandInPanels
{
    private Node? _open;

    public required IReadOnlyList<Product> Catalogue { get; init; }

    public void PlayVideo(Action<bool> answer) => Open(VideoPanel.Build, answer, refusal: false);

    public void ConfirmPurchase(Product product, Action<bool> answer) =>
        Open(close => PurchasePanel.Build(product, close), answer, refusal: false);

    public void AskConsent(bool current, Action<bool> answer) =>
        Open(close => ConsentPanel.Build(current, close), answer, refusal: current);

    protected override void OnCreate()
    {
        Node.SurviveSceneLoads();
        if (Engine.Current.Publisher is StandInPublisher standIn)
            (standIn.Panels, standIn.Catalogue) = (this, Catalogue);
    }

    private void Open(Func<Action<bool>, Node> build, Action<bool> answer, bool refusal)
    {
        if (_open is not null)
        {
            answer(refusal);
            return;
        }

        _open = Node.Add(
            build(result =>
            {
                Close();
                answer(result);
            })
        );
    }

    private void Close()
    {
        // Switched off at once, so that neither a button nor the video's end can answer again in this frame.
        _open?.Hidden().Destroy();
        _open = null;
    }
}
