using Brackwynd;

return CommandLine.Run(args, options => options.Serve ? ServerRunner.Run(options) : GameRunner.Run(options));
