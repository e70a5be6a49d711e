/*
 * Runs either the local server or the game, as the parsed Serve option decides.
 */
using Brackwynd;
using Engine.Desktop;

HeapTrimmer.ShareHeaps();
DrawingThreads.LeaveOneToTheGame();
return CommandLine.Run(args, options => options.Serve ? ServerRunner.Run(options) : GameRunner.Run(options));
