global using Tovra.Game.Core.Common;
global using Tovra.Game.Core.Configuration;
global using Tovra.Game.Core.Effects;
global using Tovra.Game.Core.Widgets;
global using Tovra.Game.Core.Events;
global using Tovra.Game.Core.Player;
global using Tovra.Game.Core.Screens;
global using Tovra.Game.Core.StartUp;
global using ScrollMenus = Tovra.Game.Core.Screens.BottomBarScreen.ScrollMenus;
