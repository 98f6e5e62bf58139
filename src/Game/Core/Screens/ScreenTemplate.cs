namespace Tovra.Game.Core.Screens;

/// <summary>How to build the screen of one type.</summary>
public sealed record ScreenTemplate(ScreenType ScreenType, Func<BaseScreen> Build);
