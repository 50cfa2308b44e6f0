namespace ProjectSaltmarrow.Services;

/// <summary>Says which table a row class reads.</summary>
public interface ITableBinding
{
    static abstract Identifier TableId { get; }
}
