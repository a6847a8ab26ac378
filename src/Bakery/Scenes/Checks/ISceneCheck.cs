/*
 * Lets SceneBaker run its checks alike, each reporting into the problems.
 */
namespace Bakery;

internal interface ISceneCheck
{
    void Check(SceneDraft scene, Problems problems);
}
