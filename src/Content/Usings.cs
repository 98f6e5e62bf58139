global using Tovra.Content.Models;
