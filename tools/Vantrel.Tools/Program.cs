using System.CommandLine;
using Vantrel.Tools.Verbs;

var root = new RootCommand("Builds, checks and plays Vantrel's content.");
root.Add(PlayVerb.Create());
root.Add(MonkeyVerb.Create());
root.Add(PackVerb.Create());
root.Add(CheckVerb.Create());
root.Add(GenerateVerb.Create());
root.Add(AtlasVerb.Create());
root.Add(ShotsVerb.Create());
return root.Parse(args).Invoke();
