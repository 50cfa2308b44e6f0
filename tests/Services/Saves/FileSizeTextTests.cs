using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Tests.Services;

/// <summary>A file refused for its size is told as larger than the limit, and never as larger than it is.</summary>
public class FileSizeTextTests
{
    private const long Megabyte = 1 << 20;

    [Theory]
    [InlineData(1_069_548L, Megabyte, "holds 1.02 MB, and a file of its kind at most 1 MB")]
    [InlineData(2_000_020L, Megabyte, "holds 1.9 MB, and a file of its kind at most 1 MB")]
    [InlineData(3072 * Megabyte, 16 * Megabyte, "holds 3072 MB, and a file of its kind at most 16 MB")]
    [InlineData(Megabyte + 1, Megabyte, "holds more than 1 MB, and a file of its kind at most 1 MB")]
    [InlineData(null, Megabyte, "holds more than 1 MB, and a file of its kind at most 1 MB")]
    [InlineData(71_680L, 65_536L, "holds 0.068 MB, and a file of its kind at most 0.0625 MB")]
    public void ASizeReadsAboveItsLimit(long? bytes, long mostBytes, string told) =>
        Assert.Equal($"f {told}", new FileTooLargeException("f", bytes, mostBytes).Message);
}
