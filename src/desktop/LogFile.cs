using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Orrwn.Desktop;

/// <summary>The log: everything goes to Orrwn.log in the data folder, and errors also to the terminal.</summary>
internal sealed class LogFile(string folder) : IDisposable
{
    private const int MostBytes = 2_000_000;

    private readonly Logger logger = new LoggerConfiguration()
        .WriteTo.Console(
            LogEventLevel.Error, formatProvider: CultureInfo.InvariantCulture, standardErrorFromLevel: LogEventLevel.Error)
        .WriteTo.File(
            Path.Combine(folder, "Orrwn.log"),
            formatProvider: CultureInfo.InvariantCulture,
            fileSizeLimitBytes: MostBytes,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: 2)
        .CreateLogger();

    public void Write(LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        logger.Write(level, "{Entry:l}", entry.ToString());
    }

    public void Dispose()
    {
        try
        {
            logger.Dispose();
        }
        catch (IOException)
        {
            // The disk is full. Lost lines are no reason to end with a crash.
        }
    }
}
