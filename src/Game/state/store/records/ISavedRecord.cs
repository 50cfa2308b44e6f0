namespace ProjectSaltmarrow.State;

/// <summary>A record that is saved as one text.</summary>
internal interface ISavedRecord
{
    /// <summary>Passes the fields in their saved order; the same list serves writing and reading.</summary>
    void Exchange(RecordText text);
}
