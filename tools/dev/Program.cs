/*
 * Runs the verb that the arguments name. The command library's own exception handler is off, so
 * device and file failures reach the catch below and end as one line and exit code 1.
 */
using System.CommandLine;
using Quorvantelis.Desktop;
using Quorvantelis.Dev;

var verbs = new RootCommand("Tools for the developers of Quorvantelis.")
{
    ProveCommand.Create(),
    ShotsCommand.Create(),
    BenchCommand.Create(),
    MonkeyCommand.Create(),
};

try
{
    return verbs.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
}
catch (Exception exception) when (exception is DeviceException || Files.IsFailure(exception))
{
    Console.Error.WriteLine($"Stopped: {exception.Message}");
    return 1;
}
