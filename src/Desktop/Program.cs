/*
 * Finds the console first, so that a refusal can be written there.
 */
using Tovra.Desktop.Hosting;

Complaint.FindConsole();
return (int)CommandLine.Run(args, DesktopGame.Play);
