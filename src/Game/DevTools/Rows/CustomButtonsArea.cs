/*
 * Lists button records with the plain behaviour of CustomArea.
 */
using Tovra.Game.DevTools.Hubs;

namespace Tovra.Game.DevTools.Rows;

public sealed class CustomButtonsArea : CustomArea<CustomButtonData, CustomButtonUI>;
