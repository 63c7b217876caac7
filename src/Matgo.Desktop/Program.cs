using System.Globalization;
using Matgo.Desktop;
using Matgo.Desktop.Cli;

// The game speaks Korean whatever the machine's language: numbers are formatted one way everywhere
// (1,234 and -5), never with the machine's separators or minus sign.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

var parsed = CommandLine.Parse(args, Environment.GetEnvironmentVariable);
if (parsed.Options == null)
{
    Console.Error.WriteLine("Matgo: " + parsed.Error);
    Console.Error.WriteLine(CommandLine.Usage);
    return 2;
}

if (parsed.Options.ShowHelp)
{
    Console.WriteLine(CommandLine.Usage);
    return 0;
}

return DesktopApp.Run(parsed.Options);
