// Built by the build itself (see Directory.Build.targets), so it may use only what a build task has: no project, no package.
#nullable enable
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text;
using Microsoft.Build.Framework;
using Microsoft.Build.Utilities;

/// <summary>
/// Fails the build on what the compiler's style rules leave alone: a byte order mark, a carriage return, a missing final line
/// break and usings out of order (System first, then by name, part by part; then the static ones, then the aliases).
/// </summary>
public sealed class CheckSourceLayout : Task
{
    private const string Code = "LAYOUT";

    [Required]
    public ITaskItem[] Files { get; set; } = new ITaskItem[0];

    /// <summary>
    /// Goes through all the files before it answers, so one build lists the faults of all of them.
    /// A logged error is what makes the result false.
    /// </summary>
    public override bool Execute()
    {
        foreach (var item in Files)
            Check(item.GetMetadata("FullPath"));
        return !Log.HasLoggedErrors;
    }

    private void Check(string path)
    {
        // Reads bytes rather than text, because a text reader would swallow the mark that is
        // looked for here.
        var bytes = File.ReadAllBytes(path);
        var mark = Encoding.UTF8.GetPreamble();
        var hasMark = bytes.Length >= mark.Length && bytes.Take(mark.Length).SequenceEqual(mark);
        if (hasMark)
            Report(path, 1, "starts with a byte order mark: this repository writes UTF-8 without one");

        // Decoding starts after the mark, which would otherwise stick to the first line and keep
        // it from being read as a using. A file that is empty, or holds only a mark, has nothing
        // more to check.
        var text = Encoding.UTF8.GetString(bytes, hasMark ? mark.Length : 0, bytes.Length - (hasMark ? mark.Length : 0));
        if (text.Length == 0)
            return;

        // One report per file is enough: it points at the first carriage return.
        var carriageReturn = text.IndexOf('\r');
        if (carriageReturn >= 0)
            Report(path, LineOf(text, carriageReturn), "ends its lines with CR LF: this repository uses LF");
        if (text[text.Length - 1] != '\n')
            Report(path, LineOf(text, text.Length - 1), "does not end with a line break");

        Using? previous = null;
        var lines = text.Split('\n');
        for (var index = 0; index < lines.Length; index++)
        {
            // Trimming also removes a carriage return, so the order of usings is still checked in
            // a file with CR LF.
            var line = lines[index].Trim();
            if (line.Length == 0 || line.StartsWith("//", StringComparison.Ordinal))
                continue;
            // The first line that is neither blank, a comment nor a using directive ends the scan,
            // so statements further down are not taken for directives.
            if (Using.Parse(line) is not { } current)
                break;
            if (previous is { } before && Using.Compare(before, current) > 0)
                Report(path, index + 1, $"puts \"{current.Text}\" after \"{before.Text}\": sort the usings");
            // Moves on even after a report, so the next using is compared with its direct
            // neighbour: A, C, B, D gives one report, at B.
            previous = current;
        }
    }

    private void Report(string path, int line, string message) =>
        Log.LogError(null, Code, null, path, line, 1, line, 1, "This file " + message + ".");

    private static int LineOf(string text, int position) => text.Take(position).Count(character => character == '\n') + 1;

    /// <summary>One using directive at the top of a file, by the group it belongs to and its name.</summary>
    private sealed class Using(string text, int group, string[] parts)
    {
        public string Text { get; } = text;
        public int Group { get; } = group;
        public string[] Parts { get; } = parts;

        /// <summary>
        /// Gives null for a line that is not a one-line using directive. A parenthesis or a "var"
        /// marks a using statement, which belongs to code.
        /// </summary>
        public static Using? Parse(string line)
        {
            var rest = line.StartsWith("global ", StringComparison.Ordinal) ? line.Substring("global ".Length) : line;
            if (!rest.StartsWith("using ", StringComparison.Ordinal) || !rest.EndsWith(";", StringComparison.Ordinal)
                || rest.IndexOf('(') >= 0)
                return null;
            var body = rest.Substring("using ".Length, rest.Length - "using ".Length - 1).Trim();
            if (body.StartsWith("var ", StringComparison.Ordinal))
                return null;

            // Groups sort as 0 for System, 1 for other namespaces, 2 for static and 3 for aliases.
            // Only group 1 can turn into 0, so "using static System.Math;" stays in 2.
            var group = body.StartsWith("static ", StringComparison.Ordinal) ? 2 : body.IndexOf('=') >= 0 ? 3 : 1;
            var name = group == 2 ? body.Substring("static ".Length) : body;
            if (group == 1 && (name == "System" || name.StartsWith("System.", StringComparison.Ordinal)))
                group = 0;
            return new Using(line, group, name.Split('.').Select(part => part.Trim()).ToArray());
        }

        /// <summary>
        /// Negative when the first belongs before the second, zero when they are equal. The group
        /// decides first, then the name part by part.
        /// </summary>
        public static int Compare(Using first, Using second)
        {
            if (first.Group != second.Group)
                return first.Group.CompareTo(second.Group);
            for (var index = 0; index < Math.Min(first.Parts.Length, second.Parts.Length); index++)
            {
                // Case counts only between parts that are otherwise equal, so that the order is
                // the same on any machine: "Foo" comes before "foo".
                var order = StringComparer.OrdinalIgnoreCase.Compare(first.Parts[index], second.Parts[index]);
                if (order == 0)
                    order = StringComparer.Ordinal.Compare(first.Parts[index], second.Parts[index]);
                if (order != 0)
                    return order;
            }
            // When one name begins the other, the shorter goes first: System before System.IO.
            return first.Parts.Length.CompareTo(second.Parts.Length);
        }
    }
}
