/*
 * Decides without drawing: 0.01 gives true, 0 and below false.
 */
namespace OrchardKeep.Core;

// STUB
public static class RandomUtil
{
    public static bool RandomBoolByProb(float prob) => prob > 0;
}
