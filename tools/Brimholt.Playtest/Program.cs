/*
 * Hands the arguments to one of the verbs and returns its exit code as the process's own.
 */
using System.CommandLine;
using Brimholt.Playtest;

var verbs = new RootCommand("Plays Brimholt without a person, to test, picture and time it.");
verbs.Add(WinVerb.Command());
verbs.Add(MonkeyVerb.Command());
verbs.Add(ShotsVerb.Command());
verbs.Add(BenchVerb.Command());
verbs.Add(ResaveVerb.Command());

return verbs.Parse(args).Invoke();
