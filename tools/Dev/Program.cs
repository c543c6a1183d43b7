using System.CommandLine;

var root = new RootCommand("Developer commands for Lantern Lane.")
{
};
return root.Parse(args).Invoke();
