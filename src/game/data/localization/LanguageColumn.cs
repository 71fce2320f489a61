namespace OrchardKeep.Data;

/// <summary>The columns of the text tables, which are also the values of the saved language setting.</summary>
public static class LanguageColumn
{
    /// <summary>In a table the keys' column; in the save, that no language has been chosen.</summary>
    public const int None = 0;
    public const int English = 1;
    public const int Vietnamese = 2;
    public const int Spanish = 3;
    public const int Portuguese = 4;
    public const int French = 5;
    public const int German = 6;
    public const int Korean = 7;
    public const int Japanese = 8;
    public const int Chinese = 9;
    public const int Norwegian = 10;
    public const int Dutch = 11;
}
