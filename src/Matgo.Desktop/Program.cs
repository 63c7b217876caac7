using Matgo.Desktop;
using Matgo.Desktop.Cli;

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
