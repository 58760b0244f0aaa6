namespace Lumivex.Tests;

/// <summary>The languages whose scripts or lengths differ most from English, for pictures a person looks at.</summary>
public sealed class LanguagesToLookAt() : TheoryData<string>("de", "ru", "zh", "ja", "ko", "th");
