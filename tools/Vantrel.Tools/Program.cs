/*
 * Gathers the tool's commands under one root, then parses the arguments, invokes the command that
 * they name and returns its result as the exit code.
 */
using System.CommandLine;
using Vantrel.Tools.Bench;
using Vantrel.Tools.Sweep;
using Vantrel.Tools.Verbs;

var root = new RootCommand("Builds, checks and plays Vantrel's content.");
root.Add(PlayVerb.Create());
root.Add(MonkeyVerb.Create());
root.Add(PackVerb.Create());
root.Add(CheckVerb.Create());
root.Add(GenerateVerb.Create());
root.Add(AtlasVerb.Create());
root.Add(ShotsVerb.Create());
root.Add(BenchVerb.Create());
root.Add(SweepVerb.Create());
root.Add(WindowRun.CreateCommand());
root.Add(SweepWindow.CreateCommand());
return root.Parse(args).Invoke();
