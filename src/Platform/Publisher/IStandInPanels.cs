namespace Tovra.Platform.Publisher;

/// <summary>The panels through which the <see cref="StandInPublisher"/> asks the player. Each answers exactly once.</summary>
public interface IStandInPanels
{
    /// <summary>Answers true when the video ran to its end.</summary>
    void PlayVideo(Action<bool> answer);

    /// <summary>Answers true when the player confirms.</summary>
    void ConfirmPurchase(Product product, Action<bool> answer);

    /// <summary>Answers with the player's choice, which is <paramref name="current"/> when they make none.</summary>
    void AskConsent(bool current, Action<bool> answer);
}
