global using Tovra.Playtest.Driving;
