/*
 * Answers of the analytics dependency check; AnalyticsLog gives only Available or
 * UnavailableOther.
 */
namespace PetCart.Engine;

public enum AnalyticsDependencyStatus
{
    Available = 0,
    UnavailableMissing = 1,
    UnavailableOther = 2,
}
