using Tovra.Desktop.Hosting;

return (int)CommandLine.Run(args, DesktopGame.Play);
