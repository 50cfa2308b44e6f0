namespace ProjectSaltmarrow.Services;

/// <summary>A network that hands out its videos one by one. Only the test panel uses it.</summary>
public interface ISecondAdNetwork
{
    void Initialize(Action completed);

    SingleVideo CreateVideo(string unitId);
}
