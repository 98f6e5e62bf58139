global using Tovra.Game.Core.Configuration;
