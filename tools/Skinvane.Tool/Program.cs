/*
 * Passes the arguments and console streams to ToolCommand, whose result becomes the exit code.
 */
using Skinvane.Tool.Commands;

return ToolCommand.Run(args, Console.Out, Console.Error);
