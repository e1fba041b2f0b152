uniform sampler2D noiseTexture;
uniform vec3 cloudLight;
uniform vec3 cloudShade;
uniform vec3 disc;
uniform float cloudCover;
uniform float starlight;
uniform float skyTurn;
uniform float time;

in vec3 ray;

out vec4 pixel;

// At most one star to each cell of a grid that the sky's sphere cuts through.
float stars(vec3 sight)
{
    float sine = sin(skyTurn);
    float cosine = cos(skyTurn);
    vec3 point = vec3(sight.x * cosine - sight.z * sine, sight.y, sight.x * sine + sight.z * cosine) * 70.0;
    vec3 chance = fract(floor(point) * vec3(0.1031, 0.1030, 0.0973));
    chance += dot(chance, chance.yxz + 33.33);
    chance = fract((chance.xxy + chance.yxx) * chance.zyx);
    float off = length(fract(point) - 0.2 - 0.6 * chance);
    return max(1.0 - off * 5.5, 0.0) * chance.x * chance.x * chance.y * 2.6;
}

void main()
{
    vec3 sight = normalize(ray);
    float height = max(sight.y, 0.0);
    float sunward = dot(sight, toSun);
    float clearOfHaze = min(height * 9.0, 1.0);
    vec3 colour = skyTowards(sight);
    colour += disc * clearOfHaze
        * (0.16 * sharpen(sunward, 14.0) + 0.3 * sharpen(sunward, 260.0) + smoothstep(0.99935, 0.9995, sunward));
#ifdef Starry
    colour += stars(sight) * starlight * clearOfHaze;
#endif

    // A cloud is bright where it thins out towards the sun.
    vec2 overhead = sight.xz / (height + 0.3) * 0.36 + time * vec2(0.0016, 0.0007);
    float thickness = textureLod(noiseTexture, overhead, 0.0).r;
    float sunSide = textureLod(noiseTexture, overhead + (toSun.xz * 0.5 - sight.xz) * 0.016, 0.0).r;
    float cloud = smoothstep(0.0, 0.07, thickness - 1.0 + cloudCover);
    float brightness = clamp(0.68 + (thickness - sunSide) * 7.0, 0.0, 1.0);
    colour = mix(colour, mix(cloudShade, cloudLight, brightness), cloud * clearOfHaze * clearOfHaze * 0.94);

    pixel = vec4(colour, 1.0);
}
