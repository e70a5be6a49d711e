global using System.Collections;
global using Context;
global using Core;
global using Injection;
global using MVC;
global using Assert = Xunit.Assert;

// The clock, the log and the data folder are process-wide.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]
