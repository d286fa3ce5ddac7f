// Stretches a picture drawn at a lower resolution over the full one in one pass: its colours filtered, which softens the edges,
// and its depths as they are, so that what is drawn on top afterwards is hidden behind the scene as before.
#ifdef VERTEX
out vec2 place;

void main()
{
    place = position.xy;
    gl_Position = vec4(position.xy * 2.0 - 1.0, 0.0, 1.0);
}
#else
in vec2 place;
uniform sampler2D drawn;
uniform sampler2D depths;
uniform vec4 scale;         // xy: the small picture's size over the full one's

void main()
{
    gl_FragDepth = texelFetch(depths, ivec2(gl_FragCoord.xy * scale.xy), 0).r;
    pixel = texture(drawn, place);
}
#endif
