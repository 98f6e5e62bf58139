global using Tovra.Game.Core.Configuration;
global using Tovra.Game.Core.Effects;
global using Tovra.Game.Core.Widgets;
