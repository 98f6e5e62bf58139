global using Tovra.Content.Models;
global using Tovra.Content.Screens;
