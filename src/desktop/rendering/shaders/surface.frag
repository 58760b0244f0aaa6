in vec4 vColor;

// 0 for additive materials: with premultiplied colours, light that covers nothing is simply added.
uniform float coverage;

out vec4 fragment;

#if defined(TEXTURED) || defined(WATER)
in vec2 vUv;
uniform sampler2D picture;
#endif

#ifdef SHADOWED
in vec2 vOnShadowMap;
in vec3 vInShadow;
in float vHeight;
uniform sampler2D shadows;

// Red is the shadow on the floor and green that on the water.
vec2 shadow(vec2 shift) {
    return texture(shadows, vOnShadowMap * 0.5 + 0.5 + shift).rg;
}
#endif

#ifdef WATER
in vec3 vFromEye;
in vec2 vSwell;
uniform vec4 ripples;
uniform vec3 zenith;
uniform vec3 ambient;

// A sine's shape, from 0 to 1, for a fraction of its cost.
vec2 wave(vec2 phase) {
    vec2 zigzag = abs(fract(phase) * 2.0 - 1.0);
    return zigzag * zigzag * (3.0 - 2.0 * zigzag);
}

// The net of crests drifts through a swell that runs across it, and so changes shape as it flows.
vec3 water(vec3 deep) {
    vec2 swell = wave(vSwell.yx * vec2(1.3, 0.9) + vSwell * 0.37 + 0.3 * wave(vSwell * 1.7));
    vec2 bend = (swell - 0.5) * 0.07;
    float crest = texture(picture, vUv + bend).r;
    float nearness = inversesqrt(dot(vFromEye, vFromEye));
    // Far crests are finer than a pixel and would only flicker.
    float detail = clamp(nearness * 20.0 - 0.45, 0.0, 1.0);
    float line = smoothstep(0.68, 0.88, crest * (0.8 + 0.32 * swell.y));

    float foam = 0.08 * swell.x + detail * (0.2 * crest * crest + 0.4 * line);
    vec3 color = mix(deep * (0.94 + 0.06 * swell.x), ripples.rgb, ripples.a * foam);
    float grazing = 1.0 + vFromEye.y * nearness;
    color = mix(color, mix(zenith, ripples.rgb, 0.5), 0.4 * grazing * grazing * grazing);
#ifdef SHADOWED
    color *= mix(vec3(1.0), ambient, 0.55 * shadow(bend * vec2(0.25, 0.1)).g);
#endif
    return color;
}
#endif

#ifdef CANVAS
in vec3 vNormal;
uniform vec4 clip;
uniform float clipRadius;
uniform float opacity;
uniform float saturation;

// The scissor cuts the rectangle; this rounds its corners.
float withinClip() {
    vec2 beyond = max(abs(gl_FragCoord.xy - clip.xy) - clip.zw + clipRadius, 0.0);
    return clipRadius > 0.5 ? clamp(clipRadius - length(beyond) + 0.5, 0.0, 1.0) : 1.0;
}
#else
in float vFog;
in float vFacing;
uniform vec3 horizon;
#endif

void main() {
    vec4 color = vColor;
#ifdef WATER
    color.rgb = water(color.rgb);
#elif defined(SHADOWED)
    float onFloor = clamp(2.0 - abs(vHeight + 0.02) * 25.0, 0.0, 1.0);
    color.rgb = mix(color.rgb, vInShadow, onFloor * shadow(vec2(0.0)).r);
#elif defined(LIT) && defined(SKINNED) && !defined(CANVAS)
    // A contour in a deeper shade of its own colour parts each member of a crowd from those behind it.
    color.rgb *= mix(0.2 + 0.45 * color.rgb, vec3(1.0), clamp(vFacing * 5.0 - 2.3, 0.0, 1.0));
#elif defined(LIT) && defined(CANVAS)
    color.rgb = lit(color.rgb, normalize(vNormal), vec3(0.0, 0.0, -1.0), 1.0);
#endif

    color.rgb *= color.a;
#ifdef TEXTURED
    // The bias picks the sharper of two mipmaps.
    color *= texture(picture, vUv, -0.6);
#endif

#ifdef CANVAS
    color.rgb = mix(vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11))), color.rgb, saturation);
    color *= opacity * withinClip();
#elif !defined(UNFOGGED)
    color.rgb = mix(color.rgb, horizon * coverage * color.a, smoothstep(0.0, 1.0, vFog));
#endif
    fragment = vec4(color.rgb, color.a * coverage);
}
