/*
 * Passes the arguments to Commands and returns its exit code.
 */
using Matgo.ArtTool;

return Commands.Run(args);
