/*
 * Walks two object graphs side by side and appends each difference to one shared report, so a
 * report left empty means that none was found. Validate chooses a comparison by the runtime values
 * and calls itself for fields and, through ValidateArrays, for elements. The path grows on the way
 * down, as in base.Field[2], and tells where a difference lies.
 */
using System.Text;

namespace Game;

/// <summary>Compares two protocol records field by field and reports every difference.</summary>
public static class ObjectHelper
{
    public const string RootPath = "base";

    private static readonly TimeSpan TimeTolerance = TimeSpan.FromSeconds(1);

    public static void Validate(object? source, object? target, StringBuilder report, string path)
    {
        // The order of the cases matters: nulls are sorted out before GetType is called, and
        // DateTime comes before ValueType, which would compare it without tolerance.
        switch (source, target)
        {
            case (null, null):
                break;
            case (null, _) or (_, null):
                report.Append($"Not equals types {path}");
                break;
            case var _ when source.GetType() != target.GetType():
                report.Append($"Not equals types {path} {source.GetType().Name} {target.GetType().Name}");
                break;
            case (Array sourceItems, Array targetItems):
                ValidateArrays(sourceItems, targetItems, report, path);
                break;
            case (DateTime sourceTime, DateTime targetTime):
                // A gap of 0.9 seconds passes in either direction; exactly 1 second is reported.
                if ((sourceTime - targetTime).Duration() >= TimeTolerance)
                    report.Append($"Not equals time {path} {sourceTime} {targetTime}\n");
                break;
            // A struct is compared whole through Equals, so the path ends at the struct and not at
            // its differing field.
            case (string or ValueType, _):
                if (!source.Equals(target))
                    report.Append($"Not equals field {path} {source} {target}\n");
                break;
            default:
                // GetFields returns public fields only, so properties and private fields are not
                // compared.
                foreach (var field in source.GetType().GetFields().Where(field => !field.IsStatic))
                    Validate(field.GetValue(source), field.GetValue(target), report, $"{path}.{field.Name}");
                break;
        }
    }

    private static void ValidateArrays(Array source, Array target, StringBuilder report, string path)
    {
        if (source.Length != target.Length)
        {
            report.Append($"Not equals array lengths {path} {source.Length} {target.Length}\n");
            // With unequal lengths the indexes no longer pair up, so only the lengths are
            // reported.
            return;
        }

        for (var i = 0; i < source.Length; i++)
            Validate(source.GetValue(i), target.GetValue(i), report, $"{path}[{i}]");
    }
}
