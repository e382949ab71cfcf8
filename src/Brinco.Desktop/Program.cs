/*
 * Parses the arguments, runs the launcher and returns the exit code.
 */
using Brinco.Desktop;

return LaunchOptions.Command(Launcher.Run).Parse(args).Invoke();
