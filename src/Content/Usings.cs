global using Tovra.Content;
global using Tovra.Content.Data;
global using Tovra.Content.Effects;
global using Tovra.Content.Models;
global using Tovra.Content.Scenes;
global using Tovra.Content.Screens;
global using Tovra.Content.Sounds;
global using Tovra.Content.Screens.StandIn;
