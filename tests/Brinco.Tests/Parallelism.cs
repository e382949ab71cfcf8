using Xunit.Sdk;
using Xunit.v3;

// Each test has an application of its own, so the rows of a theory, such as one for each level, run side by side too.
[assembly: Parallelization(Mode = ParallelMode.All)]
