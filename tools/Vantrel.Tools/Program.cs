using System.CommandLine;

var root = new RootCommand("Builds, checks and plays Vantrel's content.");
return root.Parse(args).Invoke();
