namespace Ashline.Tools;

/// <summary>Something wrong with the content. The line is 0 and the column empty when it concerns a whole file.</summary>
public sealed record LintProblem(string File, int Line, string Column, string Message)
{
    public override string ToString() =>
        $"{File}{(Line > 0 ? $":{Line}" : "")}: {(Column.Length > 0 ? $"{Column}: " : "")}{Message}";
}
