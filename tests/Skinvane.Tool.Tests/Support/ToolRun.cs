using Skinvane.Tool.Commands;

namespace Skinvane.Tool.Tests.Support;

/// <summary>Runs the skinvane command in this process and keeps what it printed.</summary>
internal sealed record ToolRun(int ExitCode, string Output, string Error)
{
    public static ToolRun Of(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var code = ToolCommand.Run(args, output, error);
        return new ToolRun(code, output.ToString(), error.ToString());
    }
}
