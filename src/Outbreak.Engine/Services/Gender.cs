/*
 * Selects the list FirstNames draws from; any value but Female gets the male one.
 */
namespace Outbreak.Engine.Services;

public enum Gender
{
    Male,
    Female,
}
