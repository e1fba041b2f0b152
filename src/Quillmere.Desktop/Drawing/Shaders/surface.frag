uniform sampler2D mainTexture;
uniform sampler2D glowTexture;
uniform sampler2D noiseTexture;
uniform sampler2DShadow shadowMap;
uniform float shadowStep;
uniform float shadowStrength;
uniform float hazeStart;
uniform float hazePerMetre;
uniform float gloss;
uniform vec3 glow;
uniform vec3 eye;
uniform float time;
uniform int lampCount;
uniform vec4 lampPlaces[8]; // w is one over the range squared
uniform vec4 lampColours[8];

in vec3 place;
in vec3 normal;
in vec2 uv;
in vec4 paint;
in vec3 ambient;
in float sunShare;
in vec3 shadowPoint;

out vec4 pixel;

#ifdef Lit
float sunVisibility()
{
#ifdef Shadowed
#if defined(FourShadowTaps)
    vec3 along = vec3(0.8, 0.35, 0.0) * shadowStep;
    vec3 across = vec3(-0.35, 0.8, 0.0) * shadowStep;
    float seen = 0.25 * (texture(shadowMap, shadowPoint + along) + texture(shadowMap, shadowPoint - along)
        + texture(shadowMap, shadowPoint + across) + texture(shadowMap, shadowPoint - across));
#elif defined(TwoShadowTaps)
    vec3 along = vec3(0.6, 0.6, 0.0) * shadowStep;
    float seen = 0.5 * (texture(shadowMap, shadowPoint + along) + texture(shadowMap, shadowPoint - along));
#else
    float seen = texture(shadowMap, shadowPoint);
#endif
    vec3 fromMiddle = abs(shadowPoint - 0.5);
    float edge = max(fromMiddle.x, max(fromMiddle.y, fromMiddle.z));
    return max(max(seen, min(edge * 12.0 - 5.0, 1.0)), 1.0 - shadowStrength);
#else
    return 1.0;
#endif
}

vec3 lamplight()
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < lampCount; i++)
    {
        vec3 toLamp = lampPlaces[i].xyz - place;
        float squared = dot(toLamp, toLamp) + 0.01;
        float reach = max(1.0 - squared * lampPlaces[i].w, 0.0);
        float facing = max(dot(normal, toLamp) * inversesqrt(squared) * 0.75 + 0.25, 0.0);
        sum += lampColours[i].rgb * (reach * reach * facing);
    }
    return sum / (1.0 + 0.5 * sum);
}

vec3 rippledNormal()
{
    vec2 spot = (place + eye).xz;
    vec2 swell = texture(noiseTexture, spot * 0.014 + time * vec2(0.008, 0.005)).gb;
    vec2 ripple = texture(noiseTexture, spot.yx * 0.053 - time * vec2(0.013, 0.022)).bg;
    vec2 slope = (swell + ripple - 1.0) * 0.42;
    return normalize(vec3(slope.x, 1.0, slope.y));
}
#endif

void main()
{
#ifdef DepthOnly
    pixel = vec4(0.0);
    return;
#endif
    vec4 surface = paint;
#ifdef Textured
    surface *= texture(mainTexture, uv);
#endif
#ifdef RoundSpot
    surface.a *= smoothstep(0.25, 0.04, dot(uv - 0.5, uv - 0.5));
#endif
#ifdef Cutout
    if (surface.a < 0.5) discard;
#endif

    float range = length(place);
    vec3 sight = place / range;
    vec3 colour = surface.rgb;

#ifdef Lit
    float sun = sunVisibility();
    vec3 light = ambient + sunlight * (sunShare * sun);
#ifdef Lamplit
    vec3 lamps = lamplight() * max(1.25 - light.g, 0.0);
    light = light * (1.0 - 0.5 * min(lamps.g, 1.0)) + lamps * 1.5;
#endif
    colour *= light;

#if defined(Water) || defined(Glossy)
#ifdef Water
    vec3 facing = rippledNormal();
    colour *= 1.0 + 0.5 * dot(facing.xz, toSun.xz);
    float polish = 1.0;
    float tightness = 320.0;
    float darkestBelow = 1.0;
#else
    vec3 facing = normalize(normal);
    float polish = gloss;
    float tightness = 8.0 + 50.0 * gloss;
    float darkestBelow = 0.45;
#endif
    vec3 mirrored = reflect(sight, facing);
    float grazing = 1.0 - abs(dot(sight, facing));
    grazing *= grazing;
    float mirror = polish * (0.1 + 0.5 * grazing * grazing);
    vec3 surroundings = skyTowards(mirrored) * clamp(1.0 + mirrored.y * 4.0, darkestBelow, 1.0);
    float glint = sharpen(dot(mirrored, toSun), tightness) * polish * sun;
    colour = mix(colour, surroundings, mirror) + (sunlight + sunlight.g) * (glint * 0.7);
    surface.a += (1.0 - surface.a) * min(surface.a * 4.0, 1.0) * min(mirror + glint * 0.5, 1.0);
#endif
#endif

#ifdef Glowing
#ifdef GlowMapped
    vec4 shape = texture(glowTexture, uv);
    vec3 given = glow * shape.rgb * shape.a;
#else
    vec3 given = glow * surface.rgb;
#endif
    colour = mix(colour, vec3(1.0), given);
#endif

    float haze = clamp((range - hazeStart) * hazePerMetre, 0.0, 1.0);
    haze *= 0.35 + 0.65 * haze;

    // Colours leave multiplied by their alpha, so that one way of blending serves glass and fire alike.
#if defined(Additive)
    pixel = vec4(colour * (surface.a * (1.0 - haze)), 0.0);
#elif defined(Blended)
    pixel = vec4(mix(colour, horizonTowards(sight), haze), 1.0) * surface.a;
#else
    pixel = vec4(mix(colour, horizonTowards(sight), haze), 1.0);
#endif
}
