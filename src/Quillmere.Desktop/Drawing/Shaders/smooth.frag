uniform sampler2D mainTexture;
uniform vec3 pixelSize;

in vec2 uv;

out vec4 pixel;

vec3 colourAt(vec2 offset)
{
    return textureLod(mainTexture, uv + offset * pixelSize.xy, 0.0).rgb;
}

float brightnessAt(vec2 offset)
{
    return dot(colourAt(offset), vec3(0.3, 0.55, 0.15));
}

void main()
{
    float rising = brightnessAt(vec2(0.5, 0.5)) - brightnessAt(vec2(-0.5, -0.5));
    float falling = brightnessAt(vec2(0.5, -0.5)) - brightnessAt(vec2(-0.5, 0.5));
    vec2 edge = vec2(falling - rising, falling + rising);

    // The nearer an edge is to level or upright, the longer its steps, and the farther the blur must reach.
    vec2 along = edge / (min(abs(edge.x), abs(edge.y)) + 0.012);
    along *= 0.42 * min(1.0, 3.0 / (max(abs(along.x), abs(along.y)) + 1e-4));
    pixel = vec4(0.5 * (colourAt(along) + colourAt(-along)), 1.0);
}
