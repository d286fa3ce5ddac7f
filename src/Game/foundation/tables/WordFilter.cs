/*
 * Finds forbidden words by walking a character trie from each start position in the text. Add
 * grows one node per new letter, sharing common prefixes, and FindFirst only reads the trie.
 * Letters are compared exactly, so case matters.
 */
namespace Reefside.Game;

/// <summary>A trie of forbidden words.</summary>
public sealed class WordFilter
{
    readonly Dictionary<char, WordFilter> next = [];
    bool endsWord;

    public void Add(string word)
    {
        WordFilter node = this;
        foreach (char letter in word)
        {
            if (!node.next.TryGetValue(letter, out WordFilter? child))
                node.next[letter] = child = new WordFilter();
            node = child;
        }
        node.endsWord = true;
    }

    /// <summary>The first forbidden word in the text, or null.</summary>
    public string? FindFirst(string text)
    {
        for (int start = 0; start < text.Length; start++)
        {
            WordFilter? node = this;
            for (int at = start; at < text.Length && node.next.TryGetValue(text[at], out node); at++)
            {
                // The leftmost start wins, then the shortest word: with "ab" and "abc" added,
                // "xabc" gives "ab".
                if (node.endsWord)
                    return text[start..(at + 1)];
            }
        }
        return null;
    }
}
