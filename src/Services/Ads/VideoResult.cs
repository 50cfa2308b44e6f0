/*
 * Tells how a video ended; SingleVideo rewards Finished alone.
 */
namespace ProjectSaltmarrow.Services;

public enum VideoResult
{
    Failed,
    Skipped,
    Finished,
}
