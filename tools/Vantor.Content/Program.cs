/*
 * Runs the verb named in the arguments and returns its exit code.
 */
using Vantor.Content;

return ContentVerbs.Create().Parse(args).Invoke();
