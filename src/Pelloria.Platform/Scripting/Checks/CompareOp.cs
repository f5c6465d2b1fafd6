namespace Pelloria.Platform.Scripting.Checks;

/// <summary>The comparisons of expect-pref.</summary>
internal enum CompareOp
{
    Equal,
    NotEqual,
    Less,
    LessOrEqual,
    Greater,
    GreaterOrEqual,
}
